using System.Security.Cryptography;
using System.Text.Json;

namespace Quelmar.Rules.Save.Storage;

/// <summary>Converts between the record, its JSON and its stored text.</summary>
internal static class SaveText
{
    public const char ByteOrderMark = '\uFEFF';

    public static byte[] ToJson(SaveData record) => JsonSerializer.SerializeToUtf8Bytes(record, RulesJson.Default.SaveData);

    public static SaveData Parse(string json) =>
        JsonSerializer.Deserialize(json, RulesJson.Default.SaveData) ?? throw new JsonException("The JSON holds no record.");

    public static string Trim(string stored) => stored.TrimStart(ByteOrderMark).Trim();

    /// <summary>The JSON of a stored text, or null when it is not that of a usable record.</summary>
    public static string? TryRead(string stored)
    {
        try
        {
            // Versions before the cipher stored plain JSON, and Base64 has no braces.
            var text = Trim(stored);
            var json = text.StartsWith('{') ? text : StringEncryptor.Decrypt(text);
            return RecordCheck.IsUsable(Parse(json)) && NamesAField(json) ? json : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    public static void CopyFields(SaveData source, SaveData target)
    {
        foreach (var field in RulesJson.Default.SaveData.Properties)
        {
            field.Set?.Invoke(target, field.Get?.Invoke(source));
        }
    }

    // Missing keys take their defaults, so any JSON object at all would pass for a new game.
    private static bool NamesAField(string json)
    {
        using var document = JsonDocument.Parse(json);
        return RulesJson.Default.SaveData.Properties.Any(field => document.RootElement.TryGetProperty(field.Name, out _));
    }
}
