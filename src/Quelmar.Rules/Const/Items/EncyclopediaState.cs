namespace Quelmar.Rules.Const;

/// <summary>How far the player knows an encyclopedia entry.</summary>
public enum EncyclopediaState
{
    Unknown = -1,
    New = 1,
    Seen = 2,
}
