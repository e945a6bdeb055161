namespace Quelmar.Game.Screens.Missions;

/// <summary>A mission's count against its target, as the record has it at one moment.</summary>
public readonly record struct MissionProgress(int Count, int Target, bool Done)
{
    public MissionState State => Done ? MissionState.Done : Count >= Target ? MissionState.Claimable : MissionState.Running;
}
