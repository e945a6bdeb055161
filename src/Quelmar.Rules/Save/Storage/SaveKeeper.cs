using System.Buffers;
using System.Text;

namespace Quelmar.Rules.Save.Storage;

/// <summary>Keeps the current record and its JSON for one run, and folds a frame's saves into one write.</summary>
/// <remarks>
/// A battle saves in nearly every frame, so the JSON and the save text are made in arrays kept from one save to the next:
/// the save text is larger than the runtime's small objects, and a new one each frame would bring on a full collection
/// every few dozen frames. Only one write is under way at a time, and the JSON is made again only once it has ended.
/// A write in the background makes its JSON there too, while the frame is drawn, which reads the record and changes
/// nothing in it. Until that JSON is made, the next frame does not begin, and the record is not handed out.
/// </remarks>
internal sealed class SaveKeeper(SaveFile file)
{
    private readonly ArrayBufferWriter<byte> jsonRoom = new();
    private readonly StringEncryptor.Room cipherRoom = new();
    private SaveData? instance;
    private SaveData? pending;
    private ReadOnlyMemory<byte>? json;
    private Task<bool>? writing;
    private Lazy<ReadOnlyMemory<byte>>? making;

    public SaveFile File => file;

    public bool InFrame { get; set; }

    public SaveData Record
    {
        get
        {
            if (making is not null) AwaitJson();
            return instance ?? Load();
        }
    }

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

    /// <summary>Leaves the JSON, the cipher and the disk to another thread. While that is busy, what is pending stays so.</summary>
    public void SettleInBackground()
    {
        if (writing is { IsCompleted: false }) return;
        AwaitWrite();
        if (pending is not { } record) return;
        pending = null;

        // Whoever asks first makes the JSON: the writer's thread, or the next frame, which would otherwise wait for a thread
        // that the pictures and sounds being made keep busy.
        var json = new Lazy<ReadOnlyMemory<byte>>(() => MakeJson(record));
        (making, writing) = (json, Task.Run(() => Write(json.Value)));
    }

    /// <summary>Waits until the JSON of a write under way has been made; a failure to make it is told by the write.</summary>
    public void AwaitJson()
    {
        if (making is not { } json) return;
        making = null;
        try
        {
            _ = json.Value;
        }
        catch
        {
            // The write meets the same failure, and tells it.
        }
    }

    public void AwaitWrite()
    {
        if (writing is not { } write) return;
        (writing, making) = (null, null);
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
        return MakeJson(record);
    }

    private ReadOnlyMemory<byte> MakeJson(SaveData record)
    {
        try
        {
            var made = SaveText.ToJson(record, jsonRoom);
            json = made;
            return made;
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
