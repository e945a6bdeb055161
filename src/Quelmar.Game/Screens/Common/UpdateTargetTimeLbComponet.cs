namespace Quelmar.Game.Screens.Common;

/// <summary>Counts down in a label, by the wall clock, to some minutes after a start.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class UpdateTargetTimeLbComponet(Label timeLb) : Behaviour
{
    private const float RefreshSeconds = 0.1f;

    private int NeedTimeMin;
    private DateTimeOffset TimerStartTime;
    private Routine? refresh;

    /// <summary>Hears, once, that the time is up.</summary>
    public Action? CompleteHandler { get; set; }

    public void InitSetup(int minutes, DateTimeOffset start)
    {
        (NeedTimeMin, TimerStartTime) = (minutes, start);
        StopUpdate();

        // Started first, so that a time that is already up stops it.
        refresh = Repeat(RefreshSeconds, TimeLbUpdate);
        TimeLbUpdate();
    }

    public void TimeLbUpdate()
    {
        var elapsed = RulesHost.Clock.GetUtcNow() - TimerStartTime;
        if (elapsed.TotalMinutes < NeedTimeMin)
        {
            UpdateTimeLb(elapsed);
            return;
        }

        StopUpdate();
        CompleteHandler?.Invoke();
    }

    public void UpdateTimeLb(TimeSpan elapsed)
    {
        var (minutes, seconds) = Math.DivRem((NeedTimeMin * 60) - (int)elapsed.TotalSeconds, 60);
        timeLb.Text = FormattableString.Invariant($"{minutes:00}:{seconds:00}");
    }

    public void StopUpdate() => refresh?.Stop();
}
