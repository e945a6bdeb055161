/*
 * Drives the game: each turn waits or sleeps, empties SDL's event queue, tells the speakers
 * whether to play, and then runs and shows a frame. The clock is the shared timeline, on which
 * lastFrame gives the time a frame covers and nextFrame says when one is due. A quit event, from
 * the window or from a signal, sets closing and ends the loop.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Quelmar.Game.Flow;
using Quelmar.Rules;
using SDL;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>Runs the game thirty times a second and sleeps in between; in the background it only waits for events.</summary>
internal sealed unsafe class GameLoop(GameWindow window, QuelmarGame game, AudioDevice? speakers, ILogger log)
{
    public const string FirstFrameMessage = "The first frame is on screen.";

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / CO.BASE_FPS);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool closing;

    /// <summary>
    /// Runs until the window is closed, and calls <paramref name="afterFirstFrame"/> once the first frame is on screen.
    /// </summary>
    public void Run(Action afterFirstFrame)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        Frame();
        log.LogInformation(FirstFrameMessage);
        afterFirstFrame();
        WindowIcon.Set(window, game.World.Art);
        while (!closing)
        {
            // In a hurry nothing sleeps, yet Frame still moves nextFrame on by a whole frame time.
            // Setting it to now each turn keeps it from running far ahead, which would end the
            // hurry with a long sleep.
            if (game.IsInBackground) WaitForEvent();
            else if (game.IsInAHurry) nextFrame = clock.Elapsed;
            else SleepUntilNextFrame();

            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
                Handle(e);
            }

            // Called every turn, but the device acts only on a change.
            speakers?.SetPaused(game.IsInBackground);
            // Asked again because the events just handled may have closed the game or sent it to
            // the background.
            if (!closing && !game.IsInBackground) Frame();
        }

        game.SetPaused(true);
    }

    private static void AskToClose(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so the loop can end
        // normally and its callers can dispose what they hold. The handler runs on another thread
        // and therefore only queues an event.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    // The game is suspended meanwhile, so the wait is no part of the next frame's time.
    private void WaitForEvent()
    {
        clock.Stop();
        // Null leaves the event in the queue, for the polling in Run to fetch.
        SDL_WaitEvent(null);
        clock.Start();
    }

    private void SleepUntilNextFrame()
    {
        var rest = nextFrame - clock.Elapsed;
        if (rest > TimeSpan.Zero) SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    private void Frame()
    {
        var now = clock.Elapsed;
        game.RunFrame((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        // A small delay is made up, a long one is forgotten. With a frame time of 33 ms and a
        // frame due at 100, running at 110 makes the next due at 133, but running at 150 makes it
        // 183 rather than a burst of late frames.
        nextFrame = (now - nextFrame > FrameTime ? now : nextFrame) + FrameTime;
        window.Show(game);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                game.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            // No frames run in the background, so an uncovered window has to be repainted here.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when game.IsInBackground:
                window.Show(game);
                break;
            default:
                if (!game.IsInBackground && InputTranslator.Translate(e, window) is { } input) game.World.Send(input);
                break;
        }
    }
}
