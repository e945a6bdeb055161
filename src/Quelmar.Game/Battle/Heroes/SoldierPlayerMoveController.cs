namespace Quelmar.Game.Battle.Heroes;

/// <summary>Walks a hero by an input axis.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class SoldierPlayerMoveController(SoldierController hero) : Behaviour
{
    private const float BaseSpeed = 10.5f;

    public Vector2 Axis { get; set; }

    /// <summary>The share by which the hero is faster.</summary>
    public float EffectAddSpeed { get; set; }

    protected override void OnUpdate()
    {
        var step = Axis * (1 + EffectAddSpeed) * BaseSpeed * Time.Delta;
        hero.SpSetCon.Animator.SetBool(Poses.MoveFlg, Axis != Vector2.Zero);
        hero.SpSetCon.Walk(Node.Position + step, step.Length());
    }
}
