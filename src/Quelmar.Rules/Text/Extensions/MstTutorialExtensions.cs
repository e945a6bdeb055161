/*
 * Finds a tutorial step's texts in the Tutorial table under keys such as tutorial.2.desc, with no
 * cast to int.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a tutorial step.</summary>
public static class MstTutorialExtensions
{
    public static string LocalizedName(this MstTutorial row) =>
        LocUtil.GetField(Tables.Tutorial, Prefix.Tutorial, (int)row.no, "name");

    public static string LocalizedDesc(this MstTutorial row) =>
        LocUtil.GetField(Tables.Tutorial, Prefix.Tutorial, (int)row.no, "desc");
}
