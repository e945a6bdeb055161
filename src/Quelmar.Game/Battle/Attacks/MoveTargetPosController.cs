/*
 * Starts a routine that steps the node towards a fixed point, frame by frame, then calls back.
 */
namespace Quelmar.Game.Battle.Attacks;

/// <summary>Waits, carries its node straight to a point, and reports the arrival.</summary>
public sealed class MoveTargetPosController : Behaviour
{
    private const float ArrivalDistance = 0.5f;

    public void InitSetup(Vector2 targetPos, float waitTime, float moveSp, Action? action, bool destroy) =>
        StartRoutine(Travel(targetPos, waitTime, moveSp, action, destroy));

    private IEnumerable<Wait> Travel(Vector2 targetPos, float waitTime, float moveSp, Action? action, bool destroy)
    {
        yield return Wait.Seconds(waitTime);
        // Tested before each step, so a node already closer than 0.5 arrives without moving. It is
        // not snapped onto the point.
        while (Vector2.Distance(Node.Position, targetPos) >= ArrivalDistance)
        {
            Node.MoveTowards(targetPos, moveSp * Time.Delta);
            yield return Wait.NextFrame;
        }

        // Runs before the destruction, while the node still stands.
        action?.Invoke();
        if (destroy) Node.Destroy();
    }
}
