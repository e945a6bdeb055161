namespace Quelmar.Rules.Const.Flow;

/// <summary>The steps of the game speed.</summary>
public enum SpeedLevel
{
    X1 = 0,
    X2 = 1,
    X4 = 2,
}
