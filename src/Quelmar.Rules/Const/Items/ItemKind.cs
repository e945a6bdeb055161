namespace Quelmar.Rules.Const.Items;

/// <summary>Whether an item stacks or is worn.</summary>
public enum ItemKind
{
    None = -1,
    Material = 0,
    Equipment = 1,
}
