using System.Buffers;
using System.Text;

namespace Quelmar.Rules.Save.Storage;

/// <summary>Keeps the current record and its JSON for one run, and folds a frame's saves into one write.</summary>
/// <remarks>
/// A battle saves in nearly every frame, so the JSON and the save text are made in arrays kept from one save to the next:
/// the save text is larger than the runtime's small objects, and a new one each frame would bring on a full collection
/// every few dozen frames. Only one write is under way at a time, and the JSON is made again only once it has ended.
/// </remarks>
internal sealed class SaveKeeper(SaveFile file)
{
    private readonly ArrayBufferWriter<byte> jsonRoom = new();
    private readonly StringEncryptor.Room cipherRoom = new();
    private SaveData? instance;
    private SaveData? pending;
    private ReadOnlyMemory<byte>? json;
    private Task<bool>? writing;

    public SaveFile File => file;

    public bool InFrame { get; set; }

    public SaveData Record => instance ?? Load();

    public SaveData Load() => instance = SaveText.Parse(GetJson());

    public string GetJson()
    {
        Settle();
        json ??= file.Read() is { } stored ? Encoding.UTF8.GetBytes(stored) : SaveText.ToJson(new SaveData());
        return Encoding.UTF8.GetString(json.Value.Span);
    }

    public void Save(SaveData record)
    {
        pending = record;
        if (!InFrame) Settle();
    }

    public void Settle()
    {
        AwaitWrite();
        if (TakePending() is { } text) Conclude(Write(text));
    }

    /// <summary>Leaves the cipher and the disk to another thread. While that is busy, what is pending stays so.</summary>
    public void SettleInBackground()
    {
        if (writing is { IsCompleted: false }) return;
        AwaitWrite();
        if (TakePending() is { } text) writing = Task.Run(() => Write(text));
    }

    public void AwaitWrite()
    {
        if (writing is not { } write) return;
        writing = null;
        Conclude(write.GetAwaiter().GetResult());
    }

    public void ForgetProgress()
    {
        Settle();
        json = SaveText.ToJson(new SaveData());
    }

    public void ReadAgain()
    {
        Settle();
        json = null;
        Load();
    }

    public bool TryRestore(string saveText)
    {
        Settle();
        if (!file.TryWrite(Encoding.UTF8.GetBytes($"{SaveText.ByteOrderMark}{SaveText.Trim(saveText)}\n"))) return false;
        ReadAgain();
        return true;
    }

    private ReadOnlyMemory<byte>? TakePending()
    {
        if (pending is not { } record) return null;
        pending = null;
        try
        {
            return json = SaveText.ToJson(record, jsonRoom);
        }
        catch
        {
            // The JSON is made over the last one, which is spoiled now; the file still holds the last save that was made.
            json = null;
            throw;
        }
    }

    private bool Write(ReadOnlyMemory<byte> text) => file.Replace(StringEncryptor.Encrypt(text.Span, cipherRoom));

    private void Conclude(bool written)
    {
        if (file.Report(written)) MarkEncrypted();
    }

    // This version knows the file's form by its content; the flag is kept for the versions that read it.
    private static void MarkEncrypted()
    {
        if (RulesHost.Store.GetInt(StoredSettings.AlreadyClip) != 0) return;
        RulesHost.Store.SetInt(StoredSettings.AlreadyClip, 1);
        RulesHost.Store.Flush();
    }
}
