using System.Text;

namespace Quelmar.Rules.Save;

/// <summary>Keeps the current record and its JSON for one run, and folds a frame's saves into one write.</summary>
internal sealed class SaveKeeper(SaveFile file)
{
    private SaveData? _instance;
    private SaveData? _pending;
    private byte[]? _json;

    public SaveFile File => file;

    public bool InFrame { get; set; }

    public SaveData Record => _instance ?? Load();

    public SaveData Load() => _instance = SaveText.Parse(GetJson());

    public string GetJson()
    {
        Settle();
        _json ??= file.Read() is { } stored ? Encoding.UTF8.GetBytes(stored) : SaveText.ToJson(new SaveData());
        return Encoding.UTF8.GetString(_json);
    }

    public void Save(SaveData record)
    {
        _pending = record;
        if (!InFrame) Settle();
    }

    public void Settle()
    {
        if (_pending is null) return;
        _json = SaveText.ToJson(_pending);
        _pending = null;
        if (file.TryWrite(StringEncryptor.Encrypt(_json))) MarkEncrypted();
    }

    public void ForgetProgress()
    {
        Settle();
        _json = SaveText.ToJson(new SaveData());
    }

    public void ReadAgain()
    {
        Settle();
        _json = null;
        Load();
    }

    public bool TryRestore(string saveText)
    {
        Settle();
        if (!file.TryWrite(Encoding.UTF8.GetBytes($"{SaveText.ByteOrderMark}{SaveText.Trim(saveText)}\n"))) return false;
        ReadAgain();
        return true;
    }

    // This version knows the file's form by its content; the flag is kept for the versions that read it.
    private static void MarkEncrypted()
    {
        if (RulesHost.Store.GetInt(StoredSettings.AlreadyClip) != 0) return;
        RulesHost.Store.SetInt(StoredSettings.AlreadyClip, 1);
        RulesHost.Store.Flush();
    }
}
