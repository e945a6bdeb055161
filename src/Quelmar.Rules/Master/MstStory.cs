/*
 * Loads scripts 0 to 15 from anime0.tsv to anime15.tsv at construction; FindScript gives null for
 * a number outside that range, but an empty table for a missing file.
 */
namespace Quelmar.Rules.Master;

/// <summary>The story scripts.</summary>
public sealed class MstStory(string folder)
{
    private const int ScriptCount = 16;

    private readonly MasterTable<MstStoryEntity>[] scripts = [.. Enumerable.Range(0, ScriptCount)
        .Select(animeNo => new MasterTable<MstStoryEntity>(folder, row => new(row), mst => mst.no, ScriptName(animeNo)))];

    public static string ScriptName(int animeNo) => FormattableString.Invariant($"anime{animeNo}");

    public MasterTable<MstStoryEntity>? FindScript(int animeNo) => scripts.ElementAtOrDefault(animeNo);
}
