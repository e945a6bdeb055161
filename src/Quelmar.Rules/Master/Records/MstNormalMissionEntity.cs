namespace Quelmar.Rules.Master.Records;

/// <summary>A standing mission.</summary>
public sealed class MstNormalMissionEntity(TableRow row)
{
    public readonly NM_MENU no = row.Code<NM_MENU>();
    public readonly int leveltype = row.Int(); // column of the mission-level table
    public readonly int order = row.Int(); // row on the mission screen
}
