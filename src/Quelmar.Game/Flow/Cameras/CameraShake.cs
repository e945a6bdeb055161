namespace Quelmar.Game.Flow.Cameras;

/// <summary>Jitters the main camera for a moment, and leaves it where it would have been without that.</summary>
public sealed class CameraShake : Behaviour
{
    private Routine? shake;
    private Vector2 jitter;

    public void Shake(float duration, float magnitude)
    {
        shake?.Stop();
        shake = StartRoutine(Jitter(duration, magnitude));
    }

    private IEnumerable<Wait> Jitter(float duration, float magnitude)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            if (Time.Delta > 0) Displace(new Vector2(Either(), Either()) * magnitude);
            yield return Wait.NextFrame;
        }

        Displace(Vector2.Zero);
    }

    // An offset rather than a remembered place, so that a drag during the shake is not undone.
    private void Displace(Vector2 offset)
    {
        World.Camera.Position += offset - jitter;
        jitter = offset;
    }

    private float Either() => (2 * World.Flair.NextSingle()) - 1;
}
