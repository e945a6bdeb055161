using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>What someone says, in a balloon with their name on a tag. The tail's room is part of its margin.</summary>
public class SpeechBox : Widget
{
    private const float TagRise = 38;

    public SpeechBox(SpeechTail tail = SpeechTail.Left, string? textKey = null)
    {
        Tail = tail;
        Add(Label.SetKey(textKey));
        Add(Tag.MinWidth(256).At(Anchor.TopLeft).Margin(left: 40, top: -TagRise, right: 40));
        Speaker = "";
    }

    public Label Label { get; } = new(TextStyle.Body with { LineHeight = 1.5f }) { Wrap = true };

    public Chip Tag { get; } = new(Theme.Teal);

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>The name on the tag; empty for no tag.</summary>
    public string Speaker
    {
        get => Tag.Text;
        set
        {
            (Tag.Text, Tag.Visible) = (value, value.Length > 0);
            Label.Margin = Tag.Visible ? new Insets(52, 44, 52, 28) : new Insets(32, 12);
        }
    }

    public SpeechTail Tail
    {
        get;
        set
        {
            var skin = new SpeechSkin(field = value);
            Background = skin;
            Margin = new Insets(
                RoomFor(SpeechTail.Left), RoomFor(SpeechTail.Up), RoomFor(SpeechTail.Right), RoomFor(SpeechTail.Down));

            float RoomFor(SpeechTail side) => side == value ? skin.TailLength : 0;
        }
    }

    protected override Anchor DefaultAnchor => Anchor.MiddleBand;
}
