using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Flow.Checks;

/// <summary>Keeps the badge of the HUD's mission button lit while there is a reward to claim.</summary>
public sealed class MissionCheckManager(GameManager gm) : GameBehaviour(gm)
{
    private const float Period = 1;

    private Routine? loop;

    public void InitSetup()
    {
        loop = Repeat(Period, MissionCheck);
        UICon.MissionUICon.MissionInitSetup();
    }

    public void StopUpdate()
    {
        loop?.Stop();
        loop = null;
        UICon.MissionUICon.MissionCorStop();
    }

    private void MissionCheck() => UICon.IdleUICon.MissionBtn.Badge.Visible = UICon.MissionUICon.CheckReward();
}
