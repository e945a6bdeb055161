namespace Quelmar.Rules.Const.Flow;

/// <summary>The two modes the main scene is built for.</summary>
public enum GameModeKind
{
    Village = 0,
    Battle = 1,
}
