/*
 * Passes the monkey's inputs to the game and lets frames go by, with checks after each. Every
 * input goes through Do, which spends one of InputsLeft, counts it and notes it in the trail. The
 * events are only queued there; they take effect when Wait runs a frame.
 */
using SkiaSharp;

namespace Quelmar.Playtest.Monkey;

/// <summary>Carries inputs to the game, remembers the last ones, and has the game checked after every frame.</summary>
public sealed class Paws(TestGame game, Random random, Tally tally)
{
    private const int KeptInputs = 25;
    private const int FramesPerPicture = 600;

    private static readonly SKImageInfo SmallPicture = new(160, 90);

    private readonly Queue<string> trail = [];
    private readonly RecordCheck record = new();
    private Vector2 pointer;
    private bool isDown;

    public TrapCheck Traps { get; } = new(game);

    /// <summary>The latest inputs, oldest first.</summary>
    public IReadOnlyCollection<string> Trail => trail;

    /// <summary>When it comes to zero, further inputs are dropped.</summary>
    public int InputsLeft { get; set; }

    /// <summary>Queues the events of one input for the next frame.</summary>
    public void Send(string what, params InputEvent[] events) => Do(what, () => Array.ForEach(events, game.World.Send));

    public void Click(Target target) => Do($"click {target}", () =>
    {
        PressAt(target.Point);
        LetGo();
    });

    public void Press(Target target) => Do($"press {target}", () => PressAt(target.Point));

    public void Move(Vector2 point) => Do($"move to {point:F0}", () => game.World.Send(new PointerMoved(pointer = point)));

    public void Release() => Do("release", LetGo);

    public void Do(string what, Action input)
    {
        // An action of several steps may be cut off halfway when the inputs run out, but Wait
        // still runs its frames.
        if (InputsLeft == 0) return;

        InputsLeft--;
        tally.Inputs++;
        if (trail.Count == KeptInputs) trail.Dequeue();
        // Noted before it is carried out, so that an input that throws is in the account of the
        // failure.
        trail.Enqueue($"frame {game.World.Time.FrameCount}: {what}");
        input();
    }

    public void Wait(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Frames();
            tally.CountFrame(game);
            // One number is drawn in every frame, picture or not. Stretch gives the same random to
            // Impulses and Targets, so leaving this out would change what a seed plays.
            if (random.Next(FramesPerPicture) == 0) Draw();
            var fault = record.Fault(game.Save) ?? Traps.Fault() ?? MissingText();
            if (fault is not null) throw new PlayException($"{fault} {game.Describe()}");
        }
    }

    private string? MissingText() => game.MissingKeys.Count > 0 ? $"The key '{game.MissingKeys.First()}' has no text." : null;

    private void PressAt(Vector2 point)
    {
        // A press still held from an earlier input, as Drag may leave it, is released at its old
        // place before the pointer moves on.
        LetGo();
        (pointer, isDown) = (point, true);
        game.World.Send(new PointerMoved(point));
        game.World.Send(new PointerPressed(point));
    }

    private void LetGo()
    {
        if (isDown) game.World.Send(new PointerReleased(pointer));
        isDown = false;
    }

    private void Draw()
    {
        using var surface = SKSurface.Create(SmallPicture);
        game.Game.Draw(surface.Canvas, SmallPicture.Rect);
        tally.Pictures++;
    }
}
