namespace Quelmar.Game.Screens.Items.Panels;

/// <summary>The shapes that an item's panel comes in.</summary>
public enum ItemPanelStyle
{
    /// <summary>A list row, 1400 or more wide, with the effects side by side under the name.</summary>
    Strip = 0,

    /// <summary>A column, 900 or more wide, with the effects below each other.</summary>
    Card = 1,

    /// <summary>As a card but with a large picture, for the one item that a screen is about; 1200 or more wide.</summary>
    Large = 2,

    /// <summary>As a card but lower, with the effects side by side; 1400 or more wide.</summary>
    Wide = 3,
}
