/*
 * Reads one artifact row; the cells are taken in the order of the fields.
 */
namespace Quelmar.Rules.Master.Records;

/// <summary>An artifact.</summary>
public sealed class MstHogu(TableRow row)
{
    public readonly AF_MENU no = row.Code<AF_MENU>();
    public readonly int maxLv = row.Int();
    public readonly float upPer = row.Float(); // effect per level
}
