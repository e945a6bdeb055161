namespace Quelmar.Game.Battle.Effects;

/// <summary>Leads its node round a centre, with its top pointing outward.</summary>
public sealed class RotateAroundForTarget : Behaviour
{
    private Node? centerPoint;
    private float angle;
    private float radius;
    private float speed;

    /// <summary>Angles are degrees counter-clockwise from the right, and the speed is degrees a second.</summary>
    public void InitSetup(Node argTr, float argAngle, float argRadius, float argSpeed) =>
        (centerPoint, angle, radius, speed) = (argTr, argAngle, argRadius, argSpeed);

    protected override void OnUpdate()
    {
        if (centerPoint is not { IsGone: false } center) return;
        angle += speed * Time.Delta;
        var (sin, cos) = float.SinCosPi(angle / 180);
        (Node.Position, Node.Rotation) = (center.Position + (new Vector2(cos, sin) * radius), angle - 90);
    }
}
