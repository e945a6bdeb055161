using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quelmar.Rules.Save.Storage;

/// <summary>Converts between the record, its JSON and its stored text.</summary>
internal static class SaveText
{
    public const char ByteOrderMark = '\uFEFF';

    // As the serializer's own writer has them: a battle saves nearly every frame, and the record's writer is known good.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = RulesJson.Default.Options.Encoder,
        Indented = RulesJson.Default.Options.WriteIndented,
        SkipValidation = true,
    };

    public static byte[] ToJson(SaveData record) => JsonSerializer.SerializeToUtf8Bytes(record, RulesJson.Default.SaveData);

    /// <summary>The same JSON, written over what <paramref name="room"/> held.</summary>
    public static ReadOnlyMemory<byte> ToJson(SaveData record, ArrayBufferWriter<byte> room)
    {
        room.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(room, WriterOptions))
        {
            JsonSerializer.Serialize(writer, record, RulesJson.Default.SaveData);
        }

        return room.WrittenMemory;
    }

    /// <summary>The record of a JSON that <see cref="TryRead"/> accepted, brought into the shape that the game relies on.</summary>
    public static SaveData Parse(string json) => RecordRepair.Apply(ParseAsStored(json));

    public static string Trim(string stored) => stored.TrimStart(ByteOrderMark).Trim();

    /// <summary>The JSON of a stored text, or null when it is not that of a usable record.</summary>
    public static string? TryRead(string stored)
    {
        try
        {
            // Versions before the cipher stored plain JSON, and Base64 has no braces.
            var text = Trim(stored);
            var json = text.StartsWith('{') ? text : StringEncryptor.Decrypt(text);
            return RecordCheck.IsUsable(ParseAsStored(json)) && NamesAField(json) ? json : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes and reads a throwaway record of one entry to each list. The first read costs the runtime many times what any
    /// later one does, and this pays for it; neither the file nor the current record is touched.
    /// </summary>
    public static void Rehearse()
    {
        var record = new SaveData { TogijoIrekaeSoldier = new() };
        record.StageClearDataList.Add(new());
        record.HakenInfoList.Add(new());
        record.SoldierInfoList.Add(new());
        record.StoreSokoList.Add(new());
        record.FoodInfoList.Add(new());
        record.ItemZukanSt.Add(EncyclopediaState.New);
        var json = Encoding.UTF8.GetString(ToJson(record));
        _ = ParseAsStored(json);
        _ = NamesAField(json);
        StringEncryptor.Rehearse();
    }

    public static void CopyFields(SaveData source, SaveData target)
    {
        foreach (var field in RulesJson.Default.SaveData.Properties)
        {
            field.Set?.Invoke(target, field.Get?.Invoke(source));
        }
    }

    private static SaveData ParseAsStored(string json) =>
        JsonSerializer.Deserialize(json, RulesJson.Default.SaveData) ?? throw new JsonException("The JSON holds no record.");

    // Missing keys take their defaults, so any JSON object at all would pass for a new game.
    private static bool NamesAField(string json)
    {
        using var document = JsonDocument.Parse(json);
        return RulesJson.Default.SaveData.Properties.Any(field => document.RootElement.TryGetProperty(field.Name, out _));
    }
}
