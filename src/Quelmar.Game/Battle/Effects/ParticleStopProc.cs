namespace Quelmar.Game.Battle.Effects;

/// <summary>Removes the effect that its node belongs to when the particles have stopped.</summary>
public sealed class ParticleStopProc(ParticleEmitter emitter) : Behaviour
{
    protected override void OnCreate() => emitter.Stopped += () => Node.Parent?.Destroy();
}
