/*
 * Checks how far a drag moves the camera in the village and in battle, which presses count as
 * taps, and that shaking leaves no offset behind.
 */
namespace Quelmar.Game.Tests.Flow.Cameras;

public class CameraTests
{
    private static readonly Vector2 OpenGround = new(640, 560);

    [Fact]
    public void The_field_follows_a_drag_up_to_its_limits_and_in_battle_only_sideways()
    {
        using var game = TestGame.InVillage();
        var start = game.World.Camera.Position;

        game.Drag(OpenGround, OpenGround + new Vector2(20, 20));
        Assert.Equal(0, Vector2.Distance(start + new Vector2(-0.3f, 0.3f), game.World.Camera.Position), 0.001f);

        // The pointer travels 630 pixels left, which at the village's 0.3 per 20 pixels would be
        // 9.45, yet the camera stops at 6.4 and its y stays 0 despite the upward drag.
        game.EnterBattle(0, 0).Drag(OpenGround, new Vector2(10, 200));
        Assert.Equal(new Vector2(6.4f, 0), game.World.Camera.Position);
    }

    [Fact]
    public void Only_a_short_press_that_began_on_the_field_is_a_tap()
    {
        using var game = TestGame.InVillage();
        var taps = 0;
        game.GM.CameraMoveCon.Tapped += _ => taps++;

        game.Tap("Speed").Drag(OpenGround, OpenGround + new Vector2(51, 0));
        Assert.Equal(0, taps);

        game.Drag(OpenGround, OpenGround + new Vector2(50, 0));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_stood()
    {
        using var game = TestGame.InVillage();
        var start = game.World.Camera.Position;

        game.GM.MainCameraCon.CameraShake();
        // The second shake starts a frame into the first, so taking the displaced position of that
        // moment as its resting place would leave the camera shifted.
        game.Frames().GM.MainCameraCon.CameraShake();
        Assert.NotEqual(start, game.World.Camera.Position);

        Assert.Equal(0, Vector2.Distance(start, game.Seconds(0.2f).World.Camera.Position), 0.0001f);
    }
}
