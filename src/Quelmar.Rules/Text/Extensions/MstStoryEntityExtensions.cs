/*
 * Finds the texts of a story line, whose no is looked up within its script. The other methods end
 * in Localized, which puts the script name into the key.
 */
namespace Quelmar.Rules.Text.Extensions;

/// <summary>The texts of a story line, whose keys also name its script.</summary>
public static class MstStoryEntityExtensions
{
    /// <summary>
    /// Script "Intro", row 4 and field "name" give the key story.intro.4.name.
    /// </summary>
    public static string Localized(this MstStoryEntity row, string scriptName, string field) =>
        LocUtil.GetField(Tables.Story, Prefix.StorySheet(scriptName), row.no, field);

    public static string LocalizedSerihu(this MstStoryEntity row, string scriptName) => row.Localized(scriptName, "serihu");

    public static string LocalizedSerihu(this MstStoryEntity row, int animeNo) =>
        row.LocalizedSerihu(MstStory.ScriptName(animeNo));

    public static string LocalizedName(this MstStoryEntity row, string scriptName) => row.Localized(scriptName, "name");

    public static string LocalizedDesc(this MstStoryEntity row, string scriptName) => row.Localized(scriptName, "desc");
}
