namespace Quelmar.Game.Battle.Effects;

/// <summary>Removes its node when the animation that it begins with has played once.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class EffectAutoDestroy(Animator animator) : EffectController(animator.State.Length);
