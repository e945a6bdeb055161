/*
 * Reads one hero row into read-only fields and offers its six skills by slot number. The
 * initialisers run from top to bottom and each takes the next cell of the row, so moving, adding
 * or removing a field shifts every value after it unless the table changes too.
 */
namespace Quelmar.Rules.Master.Records;

/// <summary>A kind of hero.</summary>
public sealed class MstSoldier(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int rank = row.Int();
    public readonly int hp = row.Int();
    public readonly float atk = row.Float();
    public readonly float def = row.Float();
    public readonly float mgDef = row.Float();
    public readonly float atkSp = row.Float(); // seconds between attacks
    public readonly SobiType atkType = row.Code<SobiType>();
    public readonly float atkRange = row.Float();
    public readonly float moveSp = row.Float();
    public readonly float orderSp = row.Float();
    public readonly float cookSp = row.Float();
    public readonly float cookQuo = row.Float();
    public readonly float enseiSec = row.Float();
    public readonly SKILL skill0 = row.Code<SKILL>();
    public readonly SKILL skill1 = row.Code<SKILL>();
    public readonly SKILL skill2 = row.Code<SKILL>();
    public readonly SKILL skill3 = row.Code<SKILL>();
    public readonly SKILL skill4 = row.Code<SKILL>();
    public readonly SKILL skill5 = row.Code<SKILL>();
    public readonly AC_SKILL acskill = row.Code<AC_SKILL>();

    /// <summary>
    /// Slots run from 0 to 5; any other number gives the zero value of SKILL instead of an
    /// exception.
    /// </summary>
    public SKILL GetSkillNo(int slot) => slot switch
    {
        0 => skill0,
        1 => skill1,
        2 => skill2,
        3 => skill3,
        4 => skill4,
        5 => skill5,
        _ => default,
    };
}
