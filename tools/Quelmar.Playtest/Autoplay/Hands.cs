using Quelmar.Game.Screens.Rewards;
using Quelmar.Game.Story;
using Quelmar.Game.Village.Figures;
using Quelmar.Playtest.Autoplay.Pace;

namespace Quelmar.Playtest.Autoplay;

/// <summary>Taps and reads at a person's pace in game time, so that a run at x4 tells what one at x1 would take.</summary>
public sealed class Hands(TestGame game, Diary diary)
{
    private const float SecondsPerTap = 0.8f;
    private const float SecondsPerStoryLine = 4;
    private const int DeepestScreen = 8;

    private readonly DateTimeOffset start = game.Clock.GetUtcNow() - diary.Now;

    public TestGame Game => game;

    public Diary Diary => diary;

    /// <summary>Presses these buttons one after the other.</summary>
    public Hands Tap(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            Act(() => game.Tap(button));
        }

        return this;
    }

    public Hands Tap(Control control) => Act(() => game.Tap(control));

    public Hands Tap(Node figure) => Act(() => game.Tap(figure));

    public Hands Visit(NPCKind figure) => Tap(game.GM.NPC[figure].Node);

    /// <summary>Closes the topmost screen or dialog.</summary>
    public Hands Back() => Act(() => game.Press(Key.Escape));

    /// <summary>Closes everything that stands before the village.</summary>
    public void BackToVillage()
    {
        for (var depth = 0; game.World.Interface.Canvases.Any(canvas => canvas is { Visible: true, Modal: true }); depth++)
        {
            if (depth == DeepestScreen) throw new PlayException($"There is no way back to the village. {game.Describe()}");
            Back();
        }
    }

    /// <summary>Waits for the scene that a change of mode leads to, reading any story on the way.</summary>
    public void Arrive()
    {
        while (true)
        {
            game.Until(() => !game.World.IsLoading && (game.GM.IsRunning || IsInStory));
            if (!IsInStory) return;

            ReadStory();
        }
    }

    public void SpeedUp()
    {
        while (game.World.Time.Scale < CO.GetMaxBaisoku().TimeScale())
        {
            Tap("Speed");
        }
    }

    public void Wait(float seconds)
    {
        var end = game.World.Time.Elapsed + seconds;
        game.Until(() => game.World.Time.Elapsed >= end || game.World.IsLoading, seconds + 1);

        // What goes by the calendar, such as the generous customer, must come as often as it would at x1.
        var behind = start + diary.Now - game.Clock.GetUtcNow();
        if (behind > TimeSpan.Zero) game.Clock.Advance(behind);
        diary.Look();
    }

    private bool IsInStory => game.UICon.IsOpen<IntroductionSerihuUIController>();

    private void ReadStory()
    {
        while (IsInStory)
        {
            Wait(SecondsPerStoryLine);
            game.Until(() => game.UICon.IntroductionUI.AbleNextFlg).Tap("Next line");
        }
    }

    private Hands Act(Action act)
    {
        if (game.UICon.IsOpen<AlertUIController>()) game.Tap("ui.common.ok");
        if (game.UICon.IsOpen<MaterialGetUIController>()) game.Tap("Collect");
        act();
        Wait(SecondsPerTap);
        return this;
    }
}
