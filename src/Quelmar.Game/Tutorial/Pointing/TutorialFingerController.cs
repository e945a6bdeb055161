namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>The pointing finger. Near an edge of the window, or of the list that holds its row, it comes from the other side.</summary>
public sealed class TutorialFingerController() : Image("icons/finger")
{
    private const float LeastSide = 130;
    private const float SidePerScale = 170;
    private const float SwingLength = 33;

    // In the picture the finger points up, and its tip is this share of the size from the middle.
    private const float TipReach = 0.47f;

    private FingerPose pose = new();

    /// <summary>Where the tip touches its target, on the canvas; null while the finger is hidden.</summary>
    public Vector2? Tip { get; private set; }

    private float Side => LeastSide + (SidePerScale * pose.Scale);

    public void InitSetup(FingerPose argPose)
    {
        pose = argPose;
        (Width, Height, Anchor) = (Side, Side, Anchor.TopLeft);
    }

    /// <param name="swing">From 0, touching the target, to 1, drawn back.</param>
    public void PointAt(Spot? spot, float swing)
    {
        (Visible, Tip) = (spot is not null, null);
        if (spot?.Box is not { } box) return;

        // However small the target, the tip stays well inside it.
        var middle = new Vector2(box.MidX, box.MidY);
        var offset = Vector2.Min(Vector2.Abs(new Vector2(pose.X, pose.Y)), new Vector2(box.Width, box.Height) / 4);
        var away = SideWithRoom(middle, offset + new Vector2(SwingLength + Side), spot.Value.List ?? UiRoot.Area);
        var tip = middle + (away * offset);

        Tip = tip;
        Offset = tip + (away * SwingLength * swing) + (Vector2.Normalize(away) * TipReach * Side) - new Vector2(Side / 2);
        Rotation = float.RadiansToDegrees(MathF.Atan2(-away.X, away.Y));
    }

    private Vector2 SideWithRoom(Vector2 middle, Vector2 room, SKRect within)
    {
        var away = new Vector2(
            pose.Direction is FingerDirection.DownRight or FingerDirection.UpRight ? 1 : -1,
            pose.Direction is FingerDirection.DownRight or FingerDirection.DownLeft ? 1 : -1);
        var end = middle + (away * room);
        return new Vector2(
            end.X < within.Left || end.X > within.Right ? -away.X : away.X,
            end.Y < within.Top || end.Y > within.Bottom ? -away.Y : away.Y);
    }
}
