using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Common;

/// <summary>The speed button of both HUDs: it shows the current step, and knows the next.</summary>
public sealed class BaisokuBtnController : TileButton
{
    public BaisokuBtnController(Action onClick)
        : base("icons/speed", null, ButtonKind.Neutral, onClick) => Name = "Speed";

    /// <summary>The steps go round: x1, x2, x4, x1.</summary>
    public static SpeedLevel After(SpeedLevel level) => level < CO.GetMaxBaisoku() ? level + 1 : SpeedLevel.X1;

    public void UpdateBaisokuKbn(SpeedLevel level)
    {
        Label.Text = $"x{level.TimeScale()}";
        Kind = level == SpeedLevel.X1 ? ButtonKind.Neutral : ButtonKind.Spend;
    }
}
