namespace Quelmar.Game.Battle.Effects;

/// <summary>Spins its node clockwise by so many degrees a second.</summary>
public sealed class EndlessRotate(float rotationSpeed) : Behaviour
{
    protected override void OnUpdate() => Node.Rotation -= rotationSpeed * Time.Delta;
}
