namespace Quelmar.Playtest.Monkey;

/// <summary>
/// Watches for a screen or a pause that cannot be left. When the field has long been covered, the monkey is to look for the
/// way back to it, and has only so many attempts.
/// </summary>
public sealed class TrapCheck(TestGame game)
{
    private const int SuspiciousFrames = 20 * CO.BASE_FPS;
    private const int MostAttempts = 400;
    private const int LongestBarePause = CO.BASE_FPS;

    private int coveredFrames;
    private int barePauseFrames;
    private int attempts;

    public bool IsSuspected => coveredFrames > SuspiciousFrames;

    public static bool IsCovered(TestGame game)
    {
        var canvases = game.World.Interface.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { Visible: true, Modal: true }) return true;
        }

        return false;
    }

    public void CountAttempt() => attempts++;

    /// <summary>To be asked once a frame; null while there may still be a way out.</summary>
    public string? Fault()
    {
        var covered = IsCovered(game);
        (coveredFrames, attempts) = covered ? (coveredFrames + 1, attempts) : (0, 0);
        barePauseFrames = !covered && game.World.Time.Scale == 0 ? barePauseFrames + 1 : 0;

        if (barePauseFrames > LongestBarePause) return "Time stands still, and there is nothing to close.";
        return attempts > MostAttempts ? "No way leads back to the field." : null;
    }
}
