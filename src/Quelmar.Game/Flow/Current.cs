namespace Quelmar.Game.Flow;

/// <summary>The two pieces of state that the whole game reads. Every file has them at hand by their bare names.</summary>
public static class Current
{
    /// <summary>The player's record, which is saved.</summary>
    public static SaveData Save => SaveData.Instance;

    /// <summary>What outlives a scene, but not the run.</summary>
    public static ShareGameManager Share => ShareGameManager.Instance;
}
