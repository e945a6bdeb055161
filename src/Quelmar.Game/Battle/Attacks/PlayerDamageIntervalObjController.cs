namespace Quelmar.Game.Battle.Attacks;

/// <summary>A zone that hurts the monsters standing in it at intervals.</summary>
public sealed class PlayerDamageIntervalObjController(float atk, int solNo, float interval) : HeroAttack(atk, solNo)
{
    public float dmgInterval => interval;

    /// <summary>Sizes the zone. Without a lifetime it stays until its skill removes it.</summary>
    public void InitSetup(float objScale, float? aliveTime = null)
    {
        Node.Tag = FieldTags.Zone;
        Node.Scale *= objScale;
        if (aliveTime is { } seconds) Invoke(seconds, Node.Destroy);
    }
}
