namespace Quelmar.Playtest.Autoplay;

/// <summary>One thing that the player looks after. It may read the record to decide, but acts only by tapping.</summary>
public abstract class Concern(Hands hands)
{
    protected static SaveData Save => SaveData.Instance;

    protected Hands Hands => hands;

    protected TestGame Game => hands.Game;

    /// <summary>Does what is worth doing now, starting from the village. It may leave screens open.</summary>
    public abstract void Attend();
}
