using Quelmar.Game.Screens.BattleHud;
using Quelmar.Game.Screens.Menu;
using Quelmar.Game.Story;

namespace Quelmar.Playtest.Driver;

/// <summary>A new player who does only what they are told: reads, closes dialogs and pauses, and clicks where the finger points.</summary>
public sealed class TutorialFollower(TestGame game)
{
    private const float PatienceSeconds = 900;

    /// <summary>How long the player looks before each act.</summary>
    public float ReactionSeconds { get; init; } = 0.4f;

    /// <summary>The steps whose dialogs have been closed, in that order.</summary>
    public List<TutorialTask> StepsRead { get; } = [];

    /// <summary>The step whose dialog is up.</summary>
    public TutorialTask? Dialog =>
        game.GM.TutorialMg is { TutorialUICon.DispFlg: true, currentTask: { } step } ? (TutorialTask)step.GetTutorialNo() : null;

    /// <summary>Where the finger points, in 1280×720 pixels.</summary>
    public Vector2? Finger => game.GM.TutorialMg?.Pointer.Finger.Tip * UiRoot.PixelsPerUnit;

    /// <summary>Plays from wherever the game is, the title screen included, until the tutorial is over.</summary>
    public TestGame Finish() => PlayUntil(() => game.Save.TutoralEndFlg);

    /// <summary>Plays until the dialog of this step, or of a later one, is up.</summary>
    public TestGame PlayTo(TutorialTask step) => PlayUntil(() => Dialog >= step);

    public TestGame PlayUntil(Func<bool> done)
    {
        var giveUpAt = game.Clock.GetUtcNow().AddSeconds(PatienceSeconds);
        while (!done())
        {
            if (game.Clock.GetUtcNow() > giveUpAt)
            {
                throw new PlayException($"The tutorial is stuck after step {game.Save.FinishTutorialNo}. {game.Describe()}");
            }

            Act();
            for (var waited = 0f; waited < ReactionSeconds && !done(); waited += TestGame.FrameSeconds)
            {
                game.Frames();
            }
        }

        return game;
    }

    /// <summary>Does the one thing that the screen asks for, or waits a frame.</summary>
    public TestGame Act()
    {
        if (Dialog is { } step)
        {
            // An alert may lie over the dialog.
            if (!game.CanTap("Got it")) return game.Press(Key.Escape);

            StepsRead.Add(step);
            return game.Tap("Got it");
        }

        // A pause that the player opened lies over where the finger points; they close it first.
        if (game.UICon.IsOpen<BattlePauseUIController>() || game.UICon.IsOpen<PauseUIController>())
        {
            return game.CanTap("ui.hud.resume") ? game.Tap("ui.hud.resume") : game.Press(Key.Escape);
        }

        if (Finger is { } point) return game.Click(point);
        if (game.GM.IsRunning) return game.Frames();

        var button = game.UICon.IsOpen<IntroductionSerihuUIController>() ? "Next line" : "Start";
        return game.CanTap(button) ? game.Tap(button) : game.Frames();
    }
}
