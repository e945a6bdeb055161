/*
 * Stacks a track, a word and a knob with a coloured dot. Setting IsOn, by a press or by code, runs
 * ShowState, which recolours the track and dot, moves the knob and swaps the word. Hover only
 * scales the knob, at each draw.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Inputs;

/// <summary>A pill whose knob stands right when it is on, with a word for each state.</summary>
public class Switch : Toggle
{
    private const float KnobSide = 108;
    private const float HoverScale = 1.06f;

    private readonly (string? On, string? Off) textKeys;
    private readonly Label label = new(TextStyle.Light);
    private readonly Box track = new Box(null).Height(96);
    private readonly Box dot = new Box(null).Size(30);
    private readonly Box knob;

    public Switch(string? onKey, string? offKey, Action<bool>? onChange = null)
        : base(onChange)
    {
        textKeys = (onKey, offKey);
        Width = onKey is null ? 200 : 340;
        knob = new Box(Skins.Inked(Theme.Cream, RoundedSkin.Round)) { dot }.Size(KnobSide);
        Add(new Stack { track, label, knob }.Height(KnobSide));
        // Runs ShowState for the first look, so it must come after textKeys and knob are set.
        IsOn = false;
    }

    protected override Anchor DefaultAnchor => Anchor.Center;

    protected override void ShowState()
    {
        var color = IsOn ? Theme.Green : Theme.Grey;
        (track.Background, dot.Background) = (new PillSkin(color), Skins.Round(color));
        knob.Anchor = IsOn ? Anchor.Right : Anchor.Left;
        // The word keeps 108 + 8 = 116 clear on the knob's side and 28 on the other.
        label.SetKey(IsOn ? textKeys.On : textKeys.Off).Margin(left: IsOn ? 28 : KnobSide + 8, right: IsOn ? KnobSide + 8 : 28);
    }

    protected override void DrawSelf(UiPainter painter)
    {
        knob.Scale = IsHovered ? HoverScale : 1;
        base.DrawSelf(painter);
    }
}
