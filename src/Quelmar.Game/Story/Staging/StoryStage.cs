namespace Quelmar.Game.Story.Staging;

/// <summary>What a story shows behind its words: the background, three portraits, and the layers that the effects work.</summary>
public sealed class StoryStage : Widget
{
    private const float PortraitWidth = 1540;
    private const float PortraitHeight = 1330;
    private const float PortraitFoot = 290;
    private const float PortraitOverhang = -90;

    private static readonly SKColor Sepia = new(0xE6B08850);

    public StoryStage()
    {
        (Opaque, ClipsChildren) = (true, true);
        Add(BkObj);
        Add(Stand(LeftCharaCon, Anchor.BottomLeft));
        Add(Stand(RightCharaCon, Anchor.BottomRight));
        Add(Stand(CenterCharaCon, Anchor.Bottom));
        Add([SepiaBk, WhiteoutBk, IntroUIBk]);
    }

    public StoryBackground BkObj { get; } = new();

    public StoryStandCharaController LeftCharaCon { get; } = new();

    public StoryStandCharaController CenterCharaCon { get; } = new();

    public StoryStandCharaController RightCharaCon { get; } = new();

    public Widget SepiaBk { get; } = new Sketch((painter, _) => painter.Canvas.DrawColor(Sepia, SKBlendMode.Color)).Hidden();

    public Widget WhiteoutBk { get; } = new Box(new RoundedSkin(SKColors.White)) { Opacity = 0 };

    /// <summary>The black cover, under which every story begins.</summary>
    public Widget IntroUIBk { get; } = new Box(new RoundedSkin(SKColors.Black));

    /// <summary>Places and lights the portraits and sets the background as a line asks.</summary>
    public void Show(MstStoryEntity line)
    {
        LeftCharaCon.SetChara(line.leftChara);
        CenterCharaCon.SetChara(line.centerChara);
        RightCharaCon.SetChara(line.rightChara, argHantenFlg: true);
        foreach (var (place, light) in Lights(line))
        {
            place.SetActiveKbn((int)light);
        }

        if (line.background != StoryStandCharaController.Keep) BkObj.Number = line.background;
    }

    /// <summary>The portrait that a line lights, or failing that one that it doesn't dim.</summary>
    public StoryStandCharaController? SpeakerOf(MstStoryEntity line) => Lights(line)
        .Where(it => it.Place.CharaNo is not null && it.Light != PortraitLight.Dimmed)
        .OrderBy(it => it.Light != PortraitLight.Lit)
        .Select(it => it.Place)
        .FirstOrDefault();

    private (StoryStandCharaController Place, PortraitLight Light)[] Lights(MstStoryEntity line) =>
    [
        (LeftCharaCon, (PortraitLight)line.leftActive),
        (CenterCharaCon, (PortraitLight)line.centerActive),
        (RightCharaCon, (PortraitLight)line.rightActive),
    ];

    private static Widget Stand(Widget portrait, Anchor anchor) => portrait
        .Size(PortraitWidth, PortraitHeight).At(anchor).Margin(PortraitOverhang, 0, PortraitOverhang, PortraitFoot);
}
