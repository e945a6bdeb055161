/*
 * Checks how a record with a shortened or absent list is loaded, once for each List field of
 * SaveData. If the record names an older version, the list is filled up and the rest is kept; if
 * it names the running version, it counts as damage and the kept copy is used. Both tests start
 * from SetUpJson, alter a clone of its JSON and write it unencrypted to the save path.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Quelmar.Rules.Tests.Save;

public sealed class OlderRecordTests : RulesTest
{
    private const string OlderVersion = "1.0.0";

    // The game serialises only through its generated contexts; a test may look at any entry.
    private static readonly JsonSerializerOptions AnyType = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// Found by reflection, so a List field added to SaveData is tested without a change here.
    /// </summary>
    public static TheoryData<string> Lists =>
    [
        .. typeof(SaveData).GetFields()
            .Where(member => member.FieldType.IsGenericType && member.FieldType.GetGenericTypeDefinition() == typeof(List<>))
            .Select(member => member.Name),
    ];

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_that_an_older_version_kept_shorter_is_padded_and_the_rest_is_kept(string list)
    {
        var setUp = SetUpJson();
        var whole = Entries(setUp[list]);
        // What a new SaveData holds before the version set-up has run, as JSON text so that
        // entries compare by content.
        var fresh = ((IList)typeof(SaveData).GetField(list)!.GetValue(new SaveData())!).Cast<object>()
            .Select(entry => (string?)JsonSerializer.Serialize(entry, entry.GetType(), AnyType)).ToList();
        var kept = whole.Count / 2;

        // First the list is cut to half its length, then it is left out entirely.
        foreach (var shortened in new[] { Cut(setUp, list, kept), Without(setUp, list) })
        {
            shortened["localVersion"] = OlderVersion;
            File.WriteAllText(SavePath, shortened.ToJsonString());
            Restart();
            if (VersionSetup.IsNeeded) VersionSetup.SaveDataInitProc();

            // No notice and the gold of 9 together show that the file itself was loaded, not a
            // copy or a new record.
            Assert.Empty(SaveData.Notices);
            Assert.Equal(9, Record.MtGold);
            var loaded = Entries(JsonNode.Parse(SaveData.GetJson())![list]);
            Assert.True(loaded.Count >= whole.Count, $"{list} has {loaded.Count} entries of {whole.Count}.");
            // A list that was left out has no kept half to compare.
            if (!shortened.ContainsKey(list)) continue;
            Assert.Equal(whole.Take(kept), loaded.Take(kept));
            // Padding takes the default of the same position: of 22 entries 11 are kept, and 11 to
            // 21 come from a new record. Lists that only the set-up fills have no such defaults to
            // compare with.
            if (fresh.Count == whole.Count) Assert.Equal(fresh[kept..], loaded[kept..]);
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_short_list_of_the_running_version_is_damage(string list)
    {
        var setUp = SetUpJson();
        // An empty list cannot be cut shorter.
        if (setUp[list]!.AsArray().Count == 0) return;
        var shortened = Cut(setUp, list, setUp[list]!.AsArray().Count / 2);
        File.WriteAllText(SavePath, shortened.ToJsonString());

        Restart();
        Assert.Equal(9, Record.MtGold);
        Assert.Equal(SaveNoticeKind.BackupUsed, Assert.Single(SaveData.Notices).Kind);
        Assert.Equal(JsonNode.Parse(SaveData.GetJson())![list]!.AsArray().Count, setUp[list]!.AsArray().Count);
    }

    // A played record, whose copy is kept beside it as it loads.
    private JsonObject SetUpJson()
    {
        Record.MtGold = 9;
        Record.Save();
        Restart();
        return JsonNode.Parse(SaveData.GetJson())!.AsObject();
    }

    private static List<string?> Entries(JsonNode? list) => [.. list!.AsArray().Select(entry => entry?.ToJsonString())];

    private static JsonObject Cut(JsonObject record, string list, int kept)
    {
        var copy = record.DeepClone().AsObject();
        var entries = copy[list]!.AsArray();
        // Removes from the end, so the entries that stay keep their positions.
        while (entries.Count > kept)
        {
            entries.RemoveAt(entries.Count - 1);
        }

        return copy;
    }

    private static JsonObject Without(JsonObject record, string list)
    {
        var copy = record.DeepClone().AsObject();
        copy.Remove(list);
        return copy;
    }
}
