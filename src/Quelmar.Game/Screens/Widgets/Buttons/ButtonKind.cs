namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>What a button does, which decides its colour.</summary>
public enum ButtonKind
{
    /// <summary>Green: go on, accept, take.</summary>
    Go = 0,

    /// <summary>Amber: pay for something.</summary>
    Spend = 1,

    /// <summary>Red: destroy, give up, close.</summary>
    Danger = 2,

    /// <summary>Blue: open, choose, switch.</summary>
    Neutral = 3,

    /// <summary>Pine: cancel, go back, or anything of little weight.</summary>
    Plain = 4,

    /// <summary>Purple: the abyss, summoning, advertisements.</summary>
    Magic = 5,

    /// <summary>Grey like a disabled button, but it still answers.</summary>
    Off = 6,
}
