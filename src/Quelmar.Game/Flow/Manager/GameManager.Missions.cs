using Quelmar.Game.Flow.Checks;

namespace Quelmar.Game.Flow.Manager;

// The checks that run behind the game: the mission badge and today's play time.
public sealed partial class GameManager
{
    private MissionCheckManager? missionCheck;

    public void StopUpdate() => missionCheck?.StopUpdate();

    private void StartBackgroundChecks() => Attach(new PlayTimeCheckManager(this));

    private void LateGameStartProcIdleMode() => (missionCheck = Attach(new MissionCheckManager(this))).InitSetup();
}
