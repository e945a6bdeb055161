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
}
