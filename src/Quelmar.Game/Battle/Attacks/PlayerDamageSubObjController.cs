namespace Quelmar.Game.Battle.Attacks;

/// <summary>A stray projectile, which ends at the first thing it touches and hurts nothing.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class PlayerDamageSubObjController : Behaviour
{
    private bool penetrates;

    public float objAtk { get; private set; }

    /// <summary>A lifetime of 0 or less is none; a penetrating one passes through monsters.</summary>
    public void InitSetup(float argAtk, float argAlliveTime, bool argPenetration)
    {
        (objAtk, penetrates) = (argAtk, argPenetration);
        if (argAlliveTime > 0) Invoke(argAlliveTime, DestroyArrow);
    }

    public void UpdateAtk(float argAtk) => objAtk = argAtk;

    public void DestroyArrow() => Node.Destroy();

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Node.Tag;
        if (tag is FieldTags.Soldier or FieldTags.Field || (tag == FieldTags.Enemy && !penetrates)) DestroyArrow();
    }
}
