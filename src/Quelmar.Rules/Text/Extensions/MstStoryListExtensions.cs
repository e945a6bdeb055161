/*
 * Finds an episode's texts in the Story table, which also holds the script lines; the storylist
 * part of the key separates them.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a story episode.</summary>
public static class MstStoryListExtensions
{
    public static string LocalizedName(this MstStoryList row) =>
        LocUtil.GetField(Tables.Story, Prefix.StoryList, row.no, "name");

    public static string LocalizedDesc(this MstStoryList row) =>
        LocUtil.GetField(Tables.Story, Prefix.StoryList, row.no, "desc");
}
