namespace Quelmar.Game.Battle.Effects;

/// <summary>Removes its node when the animation that it begins with has played once.</summary>
public sealed class EffectAutoDestroy(Animator animator) : EffectController(animator.State.Length);
