/*
 * Finds an abyss item's texts in the NarakuItem table under keys such as narakuitem.5.name, with
 * no cast to int.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of an abyss item.</summary>
public static class MstNarakuItemExtensions
{
    public static string LocalizedName(this MstNarakuItem row) =>
        LocUtil.GetField(Tables.NarakuItem, Prefix.NarakuItem, (int)row.no, "name");

    public static string LocalizedDesc(this MstNarakuItem row) =>
        LocUtil.GetField(Tables.NarakuItem, Prefix.NarakuItem, (int)row.no, "desc");
}
