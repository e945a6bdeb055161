namespace Quelmar.Game.Battle.Effects;

/// <summary>
/// Limits how many short-lived pictures of one kind are shown at once. Bombs in a crowd make thousands of hits a second,
/// far more than can be read or drawn.
/// </summary>
public sealed class Quota(int most, float lifeSeconds)
{
    private readonly Queue<double> shownAt = [];

    /// <summary>Whether one more may be shown now; if so, it is counted.</summary>
    public bool TryTake(GameTime time)
    {
        if (shownAt.Count == most)
        {
            if (time.Elapsed - shownAt.Peek() < lifeSeconds) return false;
            shownAt.Dequeue();
        }

        shownAt.Enqueue(time.Elapsed);
        return true;
    }
}
