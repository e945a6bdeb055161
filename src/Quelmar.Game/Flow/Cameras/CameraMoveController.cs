/*
 * Each update turns the pointer into camera movement: a press stores the starting point, a changed
 * position shifts the camera by the difference, and a release raises Tapped if the pointer never
 * strayed far from the press. SetMaxX must come before the first drag, because the unset limit is
 * (0, 0) and would pin the camera's X at 0.
 */
namespace Quelmar.Game.Flow.Cameras;

/// <summary>Lets the player drag the field within limits, and hands on a press that hardly moved as a tap.</summary>
public sealed class CameraMoveController : Behaviour
{
    private const float SWIPETH = 50;
    private const float UnitsPerPixel = 0.015f;

    private (float Low, float High) limitX;
    private (float Low, float High)? limitY;
    private Vector2 previousPos;
    private bool isSwiping;
    private Node? followed;

    /// <summary>The field was tapped at this world point.</summary>
    public event Action<Vector2>? Tapped;

    public void SetMaxX(float leftMax, float rightMax) => limitX = (leftMax, rightMax);

    /// <summary>Without these limits the camera moves only sideways.</summary>
    public void SetMaxY(float buttomMax, float topMax) => limitY = (buttomMax, topMax);

    public void SetPlayerMonster(Node target) => followed = target;

    public void FollowPlayer() => World.Camera.Position = followed?.Position ?? World.Camera.Position;

    protected override void OnUpdate() => CameraMove();

    private static float Limit(float value, (float Low, float High) limit) => Math.Max(Math.Min(value, limit.High), limit.Low);

    private void CameraMove()
    {
        var pointer = World.Pointer;
        if (pointer.Began) (previousPos, isSwiping) = (pointer.PressPosition, false);
        if (!pointer.IsDown && !pointer.Ended) return;

        // Once set, this holds until the next press, so a drag that returns to its start is still
        // no tap.
        isSwiping |= Vector2.Distance(pointer.PressPosition, pointer.Position) > SWIPETH;
        if (pointer.Position != previousPos) MoveCameraProc(pointer.Position);
        if (pointer.Ended && !isSwiping) Tapped?.Invoke(World.Camera.ScreenToWorld(pointer.Position));
    }

    private void MoveCameraProc(Vector2 currentPos)
    {
        // Dragging 100 pixels towards larger X takes 1.5 from the camera's X, so the field goes
        // along with the pointer.
        var (from, step) = (World.Camera.Position, (currentPos - previousPos) * UnitsPerPixel);
        World.Camera.Position = new Vector2(
            Limit(from.X - step.X, limitX),
            limitY is { } upAndDown ? Limit(from.Y + step.Y, upAndDown) : from.Y);
        previousPos = currentPos;
    }
}
