/*
 * Reads a speaker line's name and comment from the NPCCom table; advertising notices use the same
 * row type with the Ads table.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a village figure's line.</summary>
public static class MstNPCComExtensions
{
    public static string LocalizedNPCComName(this MstSonchoTx row) =>
        LocUtil.GetField(Tables.NPCCom, Prefix.NPCCom, row.no, "name");

    public static string LocalizedNPCComComment(this MstSonchoTx row) =>
        LocUtil.GetField(Tables.NPCCom, Prefix.NPCCom, row.no, "comment");
}
