/*
 * Scripts the shots of the tutorial. ResumeAt starts it at a given step and waits half a second,
 * and further taps go on from there.
 */
using Quelmar.Game.Screens.Sortie;

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The tutorial.</summary>
internal static class TutorialShots
{
    public static Shot[] All { get; } =
    [
        new("tutorial-welcome", game => ResumeAt(game, TutorialTask.IntoroductionTask)),
        new("tutorial-sortie", game => ResumeAt(game, TutorialTask.DungeonTask)),
        new("tutorial-finger", game => ResumeAt(game, TutorialTask.DungeonTask).Tap("Got it")),
        new("tutorial-scrolled", game => Scrolled(ResumeAt(game, TutorialTask.DungeonSelectTask).Tap("Got it").Tap("Sortie"))),
        new("tutorial-way", game => ResumeAt(game, TutorialTask.HeroDeciTask)),
        new("tutorial-kitchen", game => ResumeAt(game, TutorialTask.CookDisTask)),
    ];

    // A player who turns the wheel on the list that holds the finger's row.
    private static TestGame Scrolled(TestGame game)
    {
        var list = game.World.Interface.ShownWidgets().OfType<DungeonListController>().First();
        // The centre is worked out after the first half second, as the receiver is evaluated
        // before the arguments, so it is where the list then stands.
        return game.Seconds(0.5f).Send(new WheelTurned(game.World.Interface.CenterOf(list), -3)).Seconds(0.5f);
    }

    private static TestGame ResumeAt(TestGame game, TutorialTask step) => game.EnterTutorial(step).Seconds(0.5f);
}
