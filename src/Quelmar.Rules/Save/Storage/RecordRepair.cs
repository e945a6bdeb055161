using System.Collections;

namespace Quelmar.Rules.Save.Storage;

/// <summary>Brings a record that passed <see cref="RecordCheck"/> into the shape that the game relies on.</summary>
internal static class RecordRepair
{
    public static SaveData Apply(SaveData record)
    {
        PadLists(record);
        RecordRanges.Apply(record);
        return record;
    }

    // A list that an older version kept shorter takes the entries that a new record has in the places it lacks.
    private static void PadLists(SaveData record)
    {
        var defaults = new SaveData();
        foreach (var field in RulesJson.Default.SaveData.Properties)
        {
            if (field.Get?.Invoke(defaults) is not IList fresh || field.Get(record) is not IList stored) continue;
            for (var index = stored.Count; index < fresh.Count; index++)
            {
                stored.Add(fresh[index]);
            }
        }
    }
}
