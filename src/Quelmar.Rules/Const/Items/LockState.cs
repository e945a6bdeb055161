namespace Quelmar.Rules.Const.Items;

/// <summary>Whether an item is protected from dismantling and deleting.</summary>
public enum LockState
{
    Unlocked = 0,
    Locked = 1,
}
