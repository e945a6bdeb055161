namespace Quelmar.Game.Screens.Items;

/// <summary>The orders that a list of items can be put in.</summary>
public enum ItemSortKind
{
    /// <summary>The answer of a sort dialog that was closed without a choice.</summary>
    None = -1,
    ByNumber = 0,

    /// <summary>Equipment to choose from by its strength; stored lists by the size of their stacks.</summary>
    ByAmount = 1,
}
