using Quelmar.Game.Battle.Effects;

namespace Quelmar.Game.Battle.Attacks;

/// <summary>Flies a shot straight through its target point and on, until it hits or its time is up.</summary>
/// <param name="art">The shot's picture, drawn flying to the right.</param>
public sealed class FlyWeaponObjController(string art) : Behaviour
{
    /// <summary>Shots travel from feet to feet, and are drawn this far above their way.</summary>
    private const float FlightHeight = 0.45f;
    private const float NoDistance = 0.00001f;

    private float moveSp;
    private float passTime;
    private float aliveTime;
    private Vector2 targetDirection;

    public Sprite WeaponObj => field ??= Node.Picture(art, new Vector2(0, FlightHeight / Node.Scale.Y));

    /// <summary>The point of a quadratic curve at a progress from 0 to 1.</summary>
    public static Vector2 CalculateBezierPoint(float t, Vector2 start, Vector2 control, Vector2 end) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    /// <summary>The middle between two points, moved at random by up to so much on each axis.</summary>
    public static Vector2 CalculateControlPoint(Vector2 start, Vector2 end, float spread) =>
        ((start + end) / 2) + new Vector2(Dice.Range(-spread, spread), Dice.Range(-spread, spread));

    public void InitSetup(Vector2 argTargetPos, float argSpeed, float argAliveTime = CO.BASE_FLY_OBJ_ALIVE_TIME)
    {
        (moveSp, aliveTime) = (argSpeed, argAliveTime);
        SetNewTarget(argTargetPos);
    }

    /// <summary>Turns towards another point, with a fresh lifetime.</summary>
    public void SetNewTarget(Vector2 argTargetPos)
    {
        var way = argTargetPos - Node.Position;
        (targetDirection, passTime) = (way.Length() < NoDistance ? Vector2.Zero : Vector2.Normalize(way), 0);
        WeaponObj.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    protected override void OnUpdate()
    {
        Node.Position += targetDirection * moveSp * Time.Delta;
        passTime += Time.Delta;
        if (passTime >= aliveTime) Node.Destroy();
    }
}
