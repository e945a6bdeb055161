/*
 * Runs through the shot catalogue to audit each shot in the available languages and to prove that
 * the catalogue covers the screens. A new concrete screen or panel class in the game's assembly
 * therefore needs a shot, or the second test fails.
 */
using Quelmar.Playtest.Shots;

namespace Quelmar.Game.Tests.Screens;

public class EveryScreenTests
{
    /// <summary>
    /// The cases carry names, and the test looks the shot up with Single, so two shots with the
    /// same name would make it throw.
    /// </summary>
    public static TheoryData<string> Shots => [.. ShotCatalog.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void Is_finished_in_every_language(string name)
    {
        var shot = ShotCatalog.All.Single(shot => shot.Name == name);
        foreach (var language in Localization.Languages)
        {
            using var game = shot.Play(language);
            var problems = ScreenAudit.Problems(game).ToList();
            // The first language with problems ends the test, so later languages are not reported
            // in that run.
            Assert.True(problems.Count == 0, $"In {language}: {string.Join("; ", problems)}");
        }
    }

    [Fact]
    public void Every_screen_and_panel_is_in_some_shot_and_is_drawn_without_changing_the_record()
    {
        var unseen = typeof(UIBaseClass).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIBaseClass)) || type.IsSubclassOf(typeof(CommonBaseClass)))
            .Where(type => !type.IsAbstract)
            .ToList();
        foreach (var shot in ShotCatalog.All)
        {
            using var game = shot.Play(Localization.English);
            var shown = game.World.Interface.ShownWidgets().Where(widget => widget is UiCanvas or CommonBaseClass).ToList();
            // A type also counts as seen when a widget of a derived class is shown, or when a
            // widget merely carries its name.
            unseen.RemoveAll(type => shown.Exists(widget => type.IsInstanceOfType(widget) || widget.Name == type.Name));

            // A save in the background makes its JSON while the frame is drawn.
            game.Save.Save();
            // Only the capture and a second save lie between the two readings, so a difference in
            // the JSON points to the drawing.
            var saved = SaveData.GetJson();
            game.Game.Capture();
            game.Save.Save();
            Assert.True(saved == SaveData.GetJson(), $"Drawing {shot.Name} changed the record.");
        }

        Assert.True(unseen.Count == 0, $"No shot shows {string.Join(", ", unseen.Select(type => type.Name))}.");
    }
}
