namespace Quelmar.Game.Story.Staging;

/// <summary>One of the three places where a portrait stands during a story.</summary>
public sealed class StoryStandCharaController : Widget
{
    /// <summary>In place of a portrait number: leave the place as it is.</summary>
    public const int Keep = -1;

    /// <summary>In place of a portrait number: empty the place.</summary>
    public const int Nobody = 99;

    /// <summary>Added to a portrait number to turn it round.</summary>
    public const int Flipped = 1000;

    private const float EntranceSeconds = 0.2f;
    private const float HopSeconds = 0.25f;
    private const float HopHeight = 36;

    private static readonly SKColor Dimmed = new(128, 128, 128);

    private float hop;

    public StoryStandCharaController() => Add(CharaImg.Hidden());

    public Image CharaImg { get; } = new();

    /// <summary>Who stands here, if anyone does.</summary>
    public int? CharaNo { get => CharaImg.Visible ? field : null; private set; }

    public bool IsSilhouette => CharaImg.Tint == SKColors.Black;

    public void SetChara(int charaNo, bool argHantenFlg = false)
    {
        if (charaNo == Keep) return;

        var turned = !argHantenFlg && charaNo >= Flipped;
        var number = turned ? charaNo - Flipped : charaNo;
        var picture = StoryCast.Picture(number);
        if (number != CharaNo) CharaImg.Opacity = 0;
        (CharaNo, CharaImg.Key, CharaImg.FlipX) = (number, picture, turned || argHantenFlg);
        EnableCharactor(picture is not null);
    }

    public void SetActiveKbn(int kbn) => CharaImg.Tint = (PortraitLight)kbn switch
    {
        PortraitLight.Dimmed => Dimmed,
        PortraitLight.Lit => SKColors.White,
        PortraitLight.Silhouette => SKColors.Black,
        _ => CharaImg.Tint,
    };

    public void EnableCharactor(bool argFlg) => CharaImg.Visible = argFlg;

    /// <summary>Draws the eye to whoever has begun to speak.</summary>
    public void Hop() => hop = 1;

    protected override void OnTick(float seconds)
    {
        hop = Math.Max(0, hop - (seconds / HopSeconds));
        CharaImg.Offset = new Vector2(0, -HopHeight * MathF.Sin(hop * MathF.PI));
        CharaImg.Opacity = Math.Min(1, CharaImg.Opacity + (seconds / EntranceSeconds));
    }
}
