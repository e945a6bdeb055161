using Quelmar.Game.Flow;

namespace Quelmar.Game.Screens.Developer;

/// <summary>Shift+S writes a dated picture to the working folder; Shift+G writes one to the data folder.</summary>
public sealed class ScreenShot(QuelmarGame game) : CaptureKey(game)
{
    private static string Stamp => FormattableString.Invariant($"{RulesHost.Clock.GetLocalNow():yyyy-MM-dd_HH-mm-ss}");

    protected override void OnKey(Key key)
    {
        if (key == Key.ShiftS)
        {
            RulesHost.Log("SS S");
            Capture(".", $"{Stamp}ss.png");
        }
        else if (key == Key.ShiftG)
        {
            RulesHost.Log("SS G");
            StartRoutine(CaptureAfterFrame());
        }
    }

    private IEnumerable<Wait> CaptureAfterFrame()
    {
        yield return Wait.NextFrame;
        Capture(Game.Setup.DataFolder, $"{Stamp}gg.png");
    }
}
