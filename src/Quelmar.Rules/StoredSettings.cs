using System.Globalization;
using System.Text.Json;

namespace Quelmar.Rules;

/// <summary>The few values kept on the device outside the save record.</summary>
public sealed class StoredSettings
{
    public const string FileName = "Preferences.json";

    /// <summary>1 once the save file has been written as save text.</summary>
    public const string AlreadyClip = "ALREADY_CLIP";

    /// <summary>The language the player chose.</summary>
    public const string LocaleCode = "locale_code";

    private readonly string path;
    private readonly Action<string> log;
    private readonly Dictionary<string, string> values;

    internal StoredSettings(string path, Action<string> log)
    {
        this.path = path;
        this.log = log;
        values = Read();
    }

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) ?? absent;

    public int GetInt(string key, int absent = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : absent;

    public void SetString(string key, string value) => values[key] = value;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes the values. None of them is progress, so a failure is only logged.</summary>
    public void Flush()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, RulesJson.Default.StoredValues));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            log($"The stored settings were not written: {error.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        if (!File.Exists(path)) return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), RulesJson.Default.StoredValues) ?? [];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            log($"The stored settings are unreadable and start afresh: {error.Message}");
            return [];
        }
    }
}
