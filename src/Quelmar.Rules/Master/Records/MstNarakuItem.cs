namespace Quelmar.Rules.Master.Records;

/// <summary>An item of the abyss shop.</summary>
public sealed class MstNarakuItem(TableRow row)
{
    public readonly JIGEN_ITEM no = row.Code<JIGEN_ITEM>();
    public readonly int need = row.Int(); // abyss crystals
    public readonly float effectvalue = row.Float(); // per item owned
    public readonly int maxcnt = row.Int();
}
