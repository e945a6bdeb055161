/*
 * Pins down the life of nodes and behaviours: the order of work in a frame, how they are created,
 * started, restarted and destroyed, how one scene follows another, and what a time scale of zero
 * or switching off holds back. The tests set up witnesses, run frames through TestWorld and mostly
 * compare the whole diary, so a line too many fails as surely as a missing one. Started gives a
 * witness whose first notes are already cleared away, and Click sends a tap for the next frame to
 * handle.
 */
using System.Numerics;
using Quelmar.Engine.Input;
using Quelmar.Engine.Physics;
using Quelmar.Engine.Scenes;

namespace Quelmar.Engine.Tests.Scenes;

public class SceneTests
{
    private readonly TestWorld test = new();

    private World World => test.World;

    [Fact]
    public void A_frame_runs_input_updates_routines_triggers_tweens_and_removals_in_that_order()
    {
        // There is no witness on b, so the meeting leaves one line, that of c.
        World.Scene.AddChild("b").Add(new Collider(Vector2.One));
        var tapped = Started("c");
        tapped.Node.Add(new TapArea(Vector2.One, default, () => tapped.Note("tap")));
        tapped.Node.Add(new Collider(Vector2.One) { Mask = 1 });
        tapped.Animate().Call(() => tapped.Note("tween"));
        tapped.Invoke(0, () => tapped.Note("call"));
        tapped.Updating = () =>
        {
            tapped.Note("update");
            // Asked for in the update, yet the call, the trigger and the tween still come after
            // it, because the node is removed last.
            tapped.Node.Destroy();
        };
        Click();

        test.Run();

        Assert.Equal("c tap, c update, c call, c enter b, c tween, c destroy", test.TakeDiary());
    }

    [Fact]
    public void A_stall_is_capped_in_game_time_but_not_in_real_time()
    {
        World.Time.Scale = 4;
        // The cap comes before the scale: five seconds are cut to MaxStep, and that is multiplied
        // by four.
        World.RunFrame(5);

        Assert.Equal((4 * GameTime.MaxStep, 5f), (World.Time.Delta, World.Time.UnscaledDelta));
    }

    [Fact]
    public void All_of_a_scene_is_created_before_any_of_it_starts_and_an_inactive_node_waits()
    {
        Node? asleep = null;
        World.LoadScene(root =>
        {
            test.AddWitness("a", root);
            asleep = test.AddWitness("asleep", root).Node;
            asleep.Active = false;
            test.AddWitness("b", root).Updating = () => test.Diary.Add("b update");
            test.Diary.Add("assembled");
        });
        // The first of these frames still belongs to the old scene, which is why b updates only
        // once.
        test.Run(2);
        Assert.Equal("assembled, a create, b create, a start, b start, b update", test.TakeDiary());

        // Switching on, off and on between two frames must give one create and one start, not two.
        asleep!.Active = true;
        asleep.Active = false;
        asleep.Active = true;
        test.Run();
        Assert.Equal("asleep create, asleep start, b update", test.TakeDiary());
    }

    /// <summary>
    /// The last number is how many frames of a thirtieth of a second the wait takes: three for 0.1
    /// seconds, fifteen for one second at double speed. At scale 4 a frame lasts 0.133 seconds,
    /// room for thirteen waits of 0.01, and still only one step is taken.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 1)]
    [InlineData(0.1f, 1, 3)]
    [InlineData(0.01f, 4, 1)]
    [InlineData(1f, 2, 15)]
    public void A_routine_begins_at_once_and_resumes_at_most_once_a_frame(float seconds, int scale, int frames)
    {
        var a = Started("a");
        World.Time.Scale = scale;

        var routine = a.StartRoutine(a.Count(Wait.Seconds(seconds)));
        // Where one frame is enough this runs none, so step 0 must come from StartRoutine itself.
        test.Run(frames - 1);
        Assert.Equal("a step 0", test.TakeDiary());
        test.Run();
        Assert.Equal("a step 1", test.TakeDiary());

        // A second stop must do no harm. The frames that follow would have been enough for step 2.
        routine.Stop();
        routine.Stop();
        test.Run(frames);
        Assert.Empty(test.Diary);
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_takes_everything_along()
    {
        var parent = Started("parent");
        var child = Started("child", parent.Node);
        child.Node.Tag = "Wanted";
        // This call and the tween below fall due after about three frames, well within the ten
        // that are run, so their absence shows that they went with the node.
        child.Invoke(0.1f, () => child.Note("call"));
        child.Animate().Pause(0.1f).Call(() => child.Note("tween"));
        Assert.Same(child.Node, World.FindWithTag("Wanted"));

        parent.Node.Destroy();
        Assert.False(child.Node.IsGone);
        // The tag is no longer found once the parent is to be destroyed, though the child itself
        // lives until the frame ends.
        Assert.Null(World.FindWithTag("Wanted"));
        test.Run(10);

        Assert.True(child.Node.IsGone);
        Assert.Equal("child destroy, parent destroy", test.TakeDiary());
    }

    [Fact]
    public void Children_that_go_in_one_frame_leave_the_others_in_their_order()
    {
        var row = World.Scene.AddChild("row");
        var cells = Enumerable.Range(0, 6).Select(i => row.AddChild($"{i}")).ToList();
        cells[4].AddChild("inner");
        // Destroyed out of their order in the row, so that removal cannot rely on the order of
        // asking.
        cells[0].Destroy();
        cells[4].Destroy();
        cells[3].Destroy();
        test.Run();
        row.AddChild("6");
        cells[5].Destroy();
        test.Run();

        Assert.Equal("1 2 6", string.Join(" ", row.Children.Select(cell => cell.Name)));
        // A node that is gone still lists its child, which has gone with it.
        Assert.True(cells[4].Children.Single().IsGone);
    }

    [Fact]
    public void Updates_come_in_the_order_of_starting_and_one_inherited_from_a_base_counts()
    {
        var row = World.Scene.AddChild("row");
        row.Add(new Counter(test.Diary, "a"));
        // Has no update, and stands between the others to show that it does not disturb their
        // turns.
        row.Add(new Still());
        row.Add(new InheritedCounter(test.Diary, "b"));
        row.Add(new Counter(test.Diary, "c"));
        test.Run(2);

        Assert.Equal("a, b, c, a, b, c", test.TakeDiary());
    }

    [Fact]
    public void Disabling_stops_only_the_update_and_deactivating_ends_routines_after_the_current_call()
    {
        var a = Started("a");
        a.Updating = () => a.Note("update");
        a.StartRoutine(a.Count(Wait.NextFrame));
        a.Enabled = false;
        test.Run();
        Assert.Equal("a step 0, a step 1", test.TakeDiary());

        // The routine was started first, so its step 2 comes before this call. The call switches
        // off its own node and still runs to its end. No step 3 follows when the node is on again:
        // the routine was ended, not paused.
        a.Invoke(0, () =>
        {
            a.Node.Active = false;
            a.Note("finished the call");
        });
        test.Run();
        a.Node.Active = true;
        test.Run();
        Assert.Equal("a step 2, a finished the call", test.TakeDiary());
    }

    [Fact]
    public void The_old_scene_runs_one_more_frame_without_input_and_persistent_things_survive()
    {
        var old = Started("old");
        var kept = Started("kept", World.Persistent);
        World.Time.Scale = 2;
        World.SceneUnloading += () => test.Diary.Add("unloading");
        old.Updating = () => old.Note("update");
        old.Node.Add(new TapArea(Vector2.One, default, () =>
        {
            old.Note("tap");
            World.LoadScene(root => test.AddWitness("new", root));
            // The first request stands; a second one made while it waits has no effect.
            World.LoadScene(root => test.AddWitness("ignored", root));
        }));

        // Only the first click is heard. Its tap asks for a new scene, and from then on input is
        // dropped, including the click sent before the old scene's last frame.
        Click();
        Click();
        test.Run();
        Click();
        test.Run(2);

        Assert.Equal("old tap, old update, old update, unloading, old destroy, new create, new start", test.TakeDiary());
        Assert.True(kept.Node.IsLive);
        Assert.Equal(2, World.Time.Scale);
    }

    [Fact]
    public void At_time_scale_zero_only_updates_input_and_real_time_go_on()
    {
        var a = Started("a");
        World.Time.Scale = 0;
        a.Updating = () => a.Note("update");
        a.Node.Add(new TapArea(Vector2.One, default, () => a.Note("tap")));
        a.Node.Add(new Collider(Vector2.One) { Mask = 1 });
        World.Scene.AddChild("b").Add(new Collider(Vector2.One));
        // At a normal scale a delay of zero is over within the frame; here even that must wait.
        a.Invoke(0, () => a.Note("call"));
        a.Animate().Pause(0.01f).Call(() => a.Note("tween"));
        // The pause is shorter than one frame, so this tween ends in the frame that leaves its
        // scaled twin waiting.
        a.Animate().Pause(0.01f).Call(() => a.Note("real tween")).Unscaled();
        Click();

        test.Run();

        Assert.Equal("a tap, a update, a real tween", test.TakeDiary());
    }

    [Fact]
    public void A_restarted_behaviour_starts_again_in_turn_and_is_still_updated_once_a_frame()
    {
        var a = Started("a");
        a.Updating = () => a.Note("update");
        test.AddWitness("b");
        // Puts a in line to start behind b and ahead of c, without creating it again.
        a.Restart();
        test.AddWitness("c");
        test.Run(2);
        Assert.Equal("b create, c create, b start, a start, c start, a update, a update", test.TakeDiary());

        // One restarted while it is off starts when it is on again.
        a.Node.Active = false;
        a.Restart();
        test.Run();
        a.Node.Active = true;
        test.Run();
        Assert.Equal("a start, a update", test.TakeDiary());
    }

    /// <summary>
    /// The frame run here moves the whole world on, and the clearing drops the notes of others too,
    /// so give witnesses their work only after the last call of this.
    /// </summary>
    private Witness Started(string name, Node? parent = null)
    {
        var witness = test.AddWitness(name, parent);
        test.Run();
        test.Diary.Clear();
        return witness;
    }

    /// <summary>
    /// Presses and releases in the middle of the view, where the tap areas of nodes left in their
    /// first place are hit.
    /// </summary>
    private void Click()
    {
        World.Send(new PointerPressed(Viewport.Size / 2));
        World.Send(new PointerReleased(Viewport.Size / 2));
    }

    private class Counter(List<string> diary, string name) : Behaviour
    {
        protected override void OnUpdate() => diary.Add(name);
    }

    private sealed class InheritedCounter(List<string> diary, string name) : Counter(diary, name);

    private sealed class Still : Behaviour;
}
