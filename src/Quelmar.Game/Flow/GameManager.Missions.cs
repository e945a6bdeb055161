namespace Quelmar.Game.Flow;

// The checks that run behind the game: the mission badge and today's play time.
public sealed partial class GameManager
{
    public void StopUpdate() { } // TODO(restaurant)

    private void StartBackgroundChecks() { } // TODO(restaurant): the play-time counter

    private void LateGameStartProcIdleMode() { } // TODO(restaurant)
}
