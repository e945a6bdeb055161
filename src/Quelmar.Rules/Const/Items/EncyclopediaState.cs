namespace Quelmar.Rules.Const.Items;

/// <summary>How far the player knows an encyclopedia entry.</summary>
public enum EncyclopediaState
{
    Unknown = -1,
    New = 1,
    Seen = 2,
}
