using System.Diagnostics;
using Quelmar.Engine.Drawing;
using Quelmar.Engine.Motion;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Playtest.Bench.Measurements;

/// <summary>Measures the drawing by itself.</summary>
internal static class DrawingBench
{
    private const int Rounds = 3;
    private const float WarmSeconds = 3;
    private const float RecordSeconds = 4;

    /// <summary>How many monsters the swarm holds.</summary>
    public const int SwarmSize = 300;

    /// <summary>The game's engine against the bare loop drawing the same, round and round.</summary>
    public static IEnumerable<Reading> Sprites()
    {
        List<double> game = [], bare = [];
        var side = 0f;
        for (var round = 0; round < Rounds; round++)
        {
            game.Add(GameSprites(out side));
            bare.Add(AnchorLoop.Sprites(WarmSeconds, RecordSeconds, side).Milliseconds);
        }

        yield return new($"{SwarmSize} moving sprites of {side:0} px and 100 numbers, median frame", game.Median(), 1.1, "ms", bare.Median());
    }

    private static double GameSprites(out float side)
    {
        using var window = new WindowedGame { Hurried = true };
        var game = window.Game;
        side = AnchorLoop.MonsterSide(game.World);
        game.World.LoadScene(Swarm);

        // The bare loop warms up and records by the clock, and so does the game. Hurried, its seconds of play pass several
        // times faster, and it would be timed a fraction of a second after the scene began, while the runtime was still
        // compiling its code anew.
        ForRealSeconds(game, WarmSeconds);
        var frames = window.Record(() => ForRealSeconds(game, RecordSeconds));
        return frames.Select(frame => frame.Whole).Median();
    }

    private static void ForRealSeconds(TestGame game, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds) game.Frames();
    }

    public static IEnumerable<Reading> Idle()
    {
        using var window = new WindowedGame { Hurried = true };
        var game = window.Game.EnterVillage().Seconds(5);
        var frames = window.Record(() => game.Seconds(5));
        yield return new(
            "allocated by an idle frame, median", frames.Select(frame => frame.Allocated / 1024.0).Median(), 1, "KB");
    }

    /// <summary>Drags the window to twice its size, a step a frame, and lets it rest there.</summary>
    public static IEnumerable<Reading> Resize()
    {
        const int step = 18;
        using var window = new WindowedGame();
        var game = window.Game.EnterVillage(Records.Late).Seconds(1);
        var dragged = window.Record(() =>
        {
            for (var height = Viewport.Height + step; height <= 2 * Viewport.Height; height += step)
            {
                window.Window.Resize(height * Viewport.Width / Viewport.Height, height);
                game.Frames();
            }
        });
        var rested = window.Record(() => game.Seconds(3));
        yield return new("dragged to 2560×1440, median frame", dragged.Select(frame => frame.Whole).Median(), 66, "ms");
        yield return new("resting there, median frame", rested.Select(frame => frame.Whole).Median(), 33, "ms");
    }

    private static void Swarm(Node root)
    {
        var random = new Random(1);
        for (var i = 0; i < SwarmSize; i++)
        {
            var sprite = Drifting(new Sprite($"monsters/{i % CO.MDR.GetMstEnemyCnt()}") { Centered = true });
            sprite.Animate().Step(3, progress => sprite.Node.Rotation = 360 * progress).Loop();
        }

        for (var i = 0; i < 100; i++)
        {
            Drifting(new FieldWidget(new Label(TextStyle.Light, $"{random.Next(10_000)}")) { Order = 1 });
        }

        Visual Drifting(Visual visual)
        {
            root.AddChild("Drifter", Anywhere()).Add(visual).Animate().Move(visual.Node, Anywhere(), 4).Loop(backAndForth: true);
            return visual;
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * new Vector2(18, 10);
    }
}
