namespace Quelmar.Game.Battle.Characters;

/// <summary>The kinds of fighting figure.</summary>
public enum CharaKind
{
    Default = 0,
    Monster = 1,
    Hero = 2,
}
