namespace Quelmar.Game.Battle.Characters;

/// <summary>What a fighting figure is doing.</summary>
public enum CharaState
{
    Created = -1,
    Walking = 1,
    Attacking = 2,

    /// <summary>In range, and counting towards the next attack.</summary>
    Ready = 3,

    /// <summary>Frozen, or held by a skill.</summary>
    Stopped = 10,
}
