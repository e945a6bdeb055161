using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Common;

/// <summary>Shows a number that it reads from the game, and keeps up with it for as long as it is shown.</summary>
public class ReadingPill : Pill
{
    private readonly Func<long> read;
    private readonly Func<long, string> format;
    private long shown = long.MinValue;

    public ReadingPill(string icon, Func<long> read, Func<long, string> format)
        : base(icon)
    {
        (this.read, this.format) = (read, format);
    }

    public void Refresh()
    {
        var value = read();
        if (shown == value) return;

        shown = value;
        Text = format(shown);
    }

    protected override void OnTick(float seconds) => Refresh();
}
