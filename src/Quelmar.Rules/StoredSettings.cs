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

    private readonly string _path;
    private readonly Action<string> _log;
    private readonly Dictionary<string, string> _values;

    internal StoredSettings(string path, Action<string> log)
    {
        _path = path;
        _log = log;
        _values = Read();
    }

    public string GetString(string key, string absent = "") => _values.GetValueOrDefault(key) ?? absent;

    public int GetInt(string key, int absent = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : absent;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes the values. None of them is progress, so a failure is only logged.</summary>
    public void Flush()
    {
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, RulesJson.Default.StoredValues));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            _log($"The stored settings were not written: {error.Message}");
        }
    }

    private Dictionary<string, string> Read()
    {
        if (!File.Exists(_path)) return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(_path), RulesJson.Default.StoredValues) ?? [];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            _log($"The stored settings are unreadable and start afresh: {error.Message}");
            return [];
        }
    }
}
