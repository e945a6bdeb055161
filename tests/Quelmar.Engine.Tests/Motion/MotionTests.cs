/*
 * Checks animator transitions and tweens by running a test world a counted number of frames,
 * thirty to a second, and then reading node positions, scales and the diary that callbacks write
 * to. The frame counts are chosen to stop just before or after a step's end, so they depend on the
 * durations beside them.
 */
using System.Numerics;
using Quelmar.Engine.Motion;
using Quelmar.Engine.Tests.Scenes;

namespace Quelmar.Engine.Tests.Motion;

public class MotionTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no world or diary is shared.
    /// </summary>
    private readonly TestWorld test = new();

    [Fact]
    public void A_trigger_waits_for_its_transition_and_an_interrupted_state_reports_its_exit()
    {
        AnimationState idle = State("idle"), swing = State("swing"), fall = State("fall");
        var animator = test.World.Scene.Add(new Animator(idle,
        [
            new(null, fall) { Trigger = "Fall" },
            new(idle, swing) { Trigger = "Swing" },
            new(swing, idle) { AtEnd = true },
        ]));
        animator.StateExited += state => test.Diary.Add($"left {state.Name}");

        animator.SetTrigger("Swing");
        test.Run(2);
        // Swing can only start from idle, so this trigger is held. The swing lasts thirty frames,
        // ends within the 35, and idle is left again at once.
        animator.SetTrigger("Swing");
        test.Run(35);
        Assert.Equal("left idle, left swing, left idle", test.TakeDiary());

        // A transition from null applies in any state, so it cuts the swing short.
        animator.SetTrigger("Fall");
        test.Run();
        Assert.Equal("left swing", test.TakeDiary());
    }

    [Fact]
    public void A_sequence_takes_each_step_from_where_the_last_ended_even_within_one_frame()
    {
        var owner = test.AddWitness("a");
        var node = owner.Node;
        owner.Animate()
            .Move(node, new Vector2(1, 0), 0.01f)
            .Move(node, new Vector2(1, 3), 0.99f, Ease.Linear)
            .Scale(node, new Vector2(2), 0.5f).Joined()
            .OnComplete(() => owner.Note("done"));

        // After 0.6 seconds the second move is (0.6 - 0.01) / 0.99 of the way, at about 1.79, and
        // the joined scaling, begun with it, is over.
        test.Run(18);
        Assert.Equal((1f, new Vector2(2)), (node.Position.X, node.Scale));
        Assert.InRange(node.Position.Y, 1.7f, 1.9f);

        test.Run(30);
        Assert.Equal(new Vector2(1, 3), node.Position);
        Assert.Single(test.Diary, "a done");
    }

    [Fact]
    public void Going_back_and_forth_an_even_number_of_times_ends_at_the_start()
    {
        var owner = test.AddWitness("a");
        var tween = owner.Animate().Scale(owner.Node, new Vector2(2), 0.3f).Loop(6, backAndForth: true);

        // Five passes of 0.3 seconds take 45 frames and end at the far side; the sixth ends at
        // frame 54.
        test.Run(45);
        Assert.Equal(2, owner.Node.Scale.X, 0.01f);
        test.Run(10);

        Assert.False(tween.IsRunning);
        Assert.Equal(Vector2.One, owner.Node.Scale);
    }

    [Fact]
    public void A_restarted_tween_plays_again_as_a_new_one_beginning_each_step_again()
    {
        Witness a = test.AddWitness("a"), b = test.AddWitness("b");
        test.Run();
        test.Diary.Clear();
        Tween Flight(Witness owner, Vector2 from)
        {
            // Set before the tween begins, since the first step starts from where the node then
            // is.
            owner.Node.Position = from;
            return owner.Animate()
                .Move(owner.Node, new Vector2(1, 0), 0.2f)
                .Move(owner.Node, new Vector2(1, 1), 0.2f)
                .OnComplete(() => owner.Note("landed"));
        }

        var kept = Flight(a, new Vector2(5, 5));
        test.Run(20);
        Assert.Equal("a landed", test.TakeDiary());

        void Race()
        {
            // The tween first flew from (5, 5). It keeps pace with b's new one only if restarting
            // reads the start again.
            a.Node.Position = Vector2.Zero;
            kept.Restart();
            Flight(b, Vector2.Zero);
            for (var frame = 0; frame < 15; frame++)
            {
                test.Run();
                Assert.Equal(b.Node.Position, a.Node.Position);
            }
        }

        // Once after it ended, and once halfway, while it still runs.
        Race();
        kept.Restart();
        // Three frames are 0.1 seconds, half of the first step. The flight cut off here never
        // notes a landing.
        test.Run(3);
        Race();
        Assert.Equal("a landed, b landed, a landed, b landed", test.TakeDiary());
    }

    private static AnimationState State(string name) => new(name, 1, (_, _) => default);
}
