/*
 * Finds a dish's name and description in the Food table under keys such as food.4.desc.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a dish.</summary>
public static class MstFoodExtensions
{
    public static string LocalizedName(this MstFood row) => LocUtil.GetField(Tables.Food, Prefix.Food, row.no, "name");

    public static string LocalizedDesc(this MstFood row) => LocUtil.GetField(Tables.Food, Prefix.Food, row.no, "desc");
}
