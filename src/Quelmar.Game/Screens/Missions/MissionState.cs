namespace Quelmar.Game.Screens.Missions;

/// <summary>How far a mission has come.</summary>
public enum MissionState
{
    Running = 0,
    Claimable = 1,

    /// <summary>Claimed for today, or at every level.</summary>
    Done = 2,
}
