namespace Quelmar.Game.Flow.Cameras;

/// <summary>What the field asks of the main camera.</summary>
public sealed class MainCameraController : Behaviour
{
    private const float ShakeSeconds = 0.08f;
    private const float ShakeMagnitude = 0.03f;

    private CameraShake Shaker => field ??= Node.Add(new CameraShake());

    /// <summary>The brief jolt of a blow against the wall.</summary>
    public void CameraShake() => Shaker.Shake(ShakeSeconds, ShakeMagnitude);
}
