using Quelmar.Playtest.Shots;

namespace Quelmar.Game.Tests.Screens;

public class EveryScreenTests
{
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
            Assert.True(problems.Count == 0, $"In {language}: {string.Join("; ", problems)}");
        }
    }

    [Fact]
    public void Every_screen_and_panel_is_in_some_shot()
    {
        var unseen = typeof(UIBaseClass).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIBaseClass)) || type.IsSubclassOf(typeof(CommonBaseClass)))
            .Where(type => !type.IsAbstract)
            .ToList();
        foreach (var shot in ShotCatalog.All)
        {
            using var game = shot.Play(Localization.English);
            var shown = game.World.Interface.ShownWidgets().Where(widget => widget is UiCanvas or CommonBaseClass).ToList();
            unseen.RemoveAll(type => shown.Exists(widget => type.IsInstanceOfType(widget) || widget.Name == type.Name));
        }

        Assert.True(unseen.Count == 0, $"No shot shows {string.Join(", ", unseen.Select(type => type.Name))}.");
    }
}
