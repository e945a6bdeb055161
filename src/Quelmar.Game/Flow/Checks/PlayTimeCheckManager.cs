using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Flow.Checks;

/// <summary>Adds up the real seconds that the game has run today, pauses aside.</summary>
public sealed class PlayTimeCheckManager(GameManager gm) : GameBehaviour(gm)
{
    // A longer frame is a stall or a return from the background, not play.
    private const float LongestFrame = 0.5f;

    protected override void OnUpdate()
    {
        if (Time.Scale > 0 && Time.UnscaledDelta <= LongestFrame) Save.TodayPlayTime += Time.UnscaledDelta;
    }
}
