/*
 * Builds the caption, speech and narration balloons once, all hidden, and then switches between
 * them by mode. The mode has to be set first with CheckHukidashiMode, since SetSerihu writes into
 * whichever balloon the stored mode selects. For the speech balloon, SetSpeaker then fills in the
 * face and name.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Story.Staging;

/// <summary>The three balloons of a story, of which one shows at a time: a caption, a speech and a narration.</summary>
public sealed class StoryBalloons : Widget
{
    private const float BalloonHeight = 400;

    private static readonly TextFormat Speech = TextStyle.Body.Sized(62) with { LineHeight = 1.45f };
    private static readonly TextFormat Narration = Speech.Colored(Theme.Cream).Centered();
    private static readonly Skin Night = new RoundedSkin(Theme.Dim.WithAlpha(228), 48, Theme.Pine, Theme.Line);

    private readonly Label NoFaceSerihuText = new(Narration.Sized(70)) { Wrap = true };
    private readonly Label FaceSerihuText = new(Speech) { Wrap = true };
    private readonly Label UnderNoFaceSerihuText = new(Narration) { Wrap = true };
    private readonly StoryFaceIconController face = new(264);
    private readonly Chip nameTag = new Chip(Theme.Teal).Height(104).MinWidth(400);
    /// <summary>
    /// The place in this array is the numeric value of the balloon's StoryBalloonMode:
    /// CheckHukidashiMode compares it and SetSerihu indexes by it, so the order here and in the
    /// enum must agree.
    /// </summary>
    private readonly (Widget Balloon, Label Text)[] balloons;

    public StoryBalloons()
    {
        nameTag.Label.Format = TextStyle.Light.Sized(58);
        var caption = new Box(Night) { NoFaceSerihuText.Margin(110, 70) }.Width(2500).At(Anchor.Top).Margin(top: 260);
        var speech = new Box(new PanelSkin())
        {
            new Row(56) { face, FaceSerihuText.Grow() }.Padding(72, 48, 96, 48),
            nameTag.At(Anchor.TopLeft).Margin(left: 380, top: -48),
        };
        var narration = new Box(Night) { UnderNoFaceSerihuText.Margin(160, 48) };
        balloons = [(caption, NoFaceSerihuText), (Low(speech), FaceSerihuText), (Low(narration), UnderNoFaceSerihuText)];
        Add(balloons.Select(it => it.Balloon.Hidden()));
    }

    public StoryBalloonMode HukidashiMode { get; private set; } = StoryBalloonMode.None;

    private bool HasBalloon => HukidashiMode is >= StoryBalloonMode.WithoutFace and <= StoryBalloonMode.Lower;

    /// <summary>Shows the balloon of a kind. A kind that has none leaves the last one up.</summary>
    public void CheckHukidashiMode(StoryBalloonMode argMode)
    {
        // The mode is stored even when it has no balloon, so that SetSerihu then drops its text
        // and the balloon left up keeps its old words.
        HukidashiMode = argMode;
        if (!HasBalloon) return;

        foreach (var (kind, (balloon, _)) in balloons.Index())
        {
            balloon.Visible = kind == (int)argMode;
        }
    }

    public void SetSerihu(string serihu)
    {
        if (HasBalloon) balloons[(int)HukidashiMode].Text.Text = serihu;
    }

    /// <summary>Puts a portrait's face and name on the speech balloon. A silhouette keeps both to itself.</summary>
    public void SetSpeaker(StoryStandCharaController? speaker)
    {
        (face.Visible, nameTag.Visible) = (speaker is { IsSilhouette: false }, speaker is not null);
        // With no speaker, or one whose place is empty, the widgets keep their former face and
        // name.
        if (speaker is not { CharaNo: { } charaNo }) return;

        face.InitSetup(charaNo);
        // A silhouette still gets a tag, but with the blank name; its face is set yet stays
        // hidden.
        nameTag.Text = speaker.IsSilhouette ? Blanks.Name : StoryCast.Name(charaNo);
    }

    private static Widget Low(Widget balloon) => balloon.Height(BalloonHeight).At(Anchor.BottomBand).Margin(160, 0, 160, 100);
}
