using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>Buttons side by side in the middle, as at the foot of a dialog.</summary>
public class ButtonRow() : Row(Theme.GapLarge, Align.Center);
