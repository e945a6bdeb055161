namespace Quelmar.Game.Flow.Cameras;

/// <summary>A second, close camera that follows a figure and shows it in a panel of the interface.</summary>
public sealed class StatusCameraController : Behaviour
{
    /// <summary>Where a hero stands who is only there to be looked at through this camera.</summary>
    public static readonly Vector2 OffTheField = new(9999, 9999);

    private const float FramedHeight = 2.4f;

    private static readonly Vector2 AboveTheFeet = new(0, 0.7f);

    private readonly Camera camera = new();
    private Node? followObj;

    /// <summary>The panel; it shows nothing while no figure is followed.</summary>
    public Widget View => field ??= new Sketch((painter, box) =>
    {
        if (followObj is { IsGone: false }) World.Field.Draw(painter.Painter, camera, box);
    });

    /// <summary>Frames a figure, more widely the larger it has been scaled.</summary>
    public void SetFollow(Node targetObj)
    {
        followObj = targetObj;
        OnUpdate();
    }

    public void ReleaseFollow() => followObj = null;

    protected override void OnUpdate()
    {
        if (followObj is not { IsGone: false } target) return;

        var size = MathF.Abs(target.WorldScale.Y);
        (camera.Position, camera.Height) = (target.Position + (AboveTheFeet * size), FramedHeight * size);
    }
}
