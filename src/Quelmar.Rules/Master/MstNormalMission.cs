namespace Quelmar.Rules.Master;

/// <summary>The standing missions and the targets of their levels.</summary>
public sealed class MstNormalMission(string folder)
{
    public const int MaxLevel = 100;

    public readonly MasterTable<MstNormalMissionEntity> Sheet1 =
        new(folder, row => new(row), mst => (int)mst.no, "NormalMission");
    public readonly NumberTable Levels = new(folder, "missionLevel");
}
