namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The tutorial.</summary>
internal static class TutorialShots
{
    public static Shot[] All { get; } =
    [
        new("tutorial-welcome", game => ResumeAt(game, TutorialTask.IntoroductionTask)),
        new("tutorial-sortie", game => ResumeAt(game, TutorialTask.DungeonTask)),
        new("tutorial-finger", game => ResumeAt(game, TutorialTask.DungeonTask).Tap("Got it")),
        new("tutorial-way", game => ResumeAt(game, TutorialTask.HeroDeciTask)),
        new("tutorial-kitchen", game => ResumeAt(game, TutorialTask.CookDisTask)),
    ];

    private static TestGame ResumeAt(TestGame game, TutorialTask step) => game.EnterTutorial(step).Seconds(0.5f);
}
