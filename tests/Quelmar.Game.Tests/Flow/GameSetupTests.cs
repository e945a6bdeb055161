/*
 * Checks that GameSetup takes its settings from the task it was handed: the task completes only
 * after the setup is built, both folders do not exist, and the changed address tells its result
 * from the shipped file.
 */
using Quelmar.Game.Flow;

namespace Quelmar.Game.Tests.Flow;

public sealed class GameSetupTests
{
    [Fact]
    public void Settings_read_elsewhere_are_waited_for_when_first_asked_for_and_the_file_is_not_read()
    {
        var platform = new HeadlessPlatform(Localization.English);
        var reading = new TaskCompletionSource<AppSettings>();
        var nowhere = Path.Combine(Path.GetTempPath(), "no such folder");
        var setup = new GameSetup(TimeProvider.System, new Random(1), nowhere, nowhere, platform, platform)
        {
            SettingsReading = reading.Task,
        };
        var shipped = AppSettings.Load(Path.Combine(TestGame.AssetFolder, "settings.json"));

        reading.SetResult(shipped with { BackendUrl = "http://elsewhere.test" });

        Assert.Equal("http://elsewhere.test", setup.Settings.BackendUrl);
    }
}
