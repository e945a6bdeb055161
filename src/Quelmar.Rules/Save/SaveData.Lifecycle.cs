namespace Quelmar.Rules.Save;

public sealed partial class SaveData
{
    /// <summary>The current record, read from the file on first use.</summary>
    public static SaveData Instance => Keeper.Record;

    /// <summary>What the player has yet to be told about the save file; the game drains it.</summary>
    public static Queue<SaveNotice> Notices => Keeper.File.Notices;

    private static SaveKeeper Keeper => RulesHost.Keeper;

    /// <summary>Makes a new instance from <see cref="GetJson"/>.</summary>
    public static void Load() => Keeper.Load();

    /// <summary>The JSON last read or saved.</summary>
    public static string GetJson() => Keeper.GetJson();

    /// <summary>The save text of the last save, as the cloud copy sends it.</summary>
    public static string GetSaveText() => StringEncryptor.Encrypt(GetJson());

    public static string GetSaveFilePath()
    {
        SettlePendingWrite();
        return Keeper.File.Path;
    }

    /// <summary>Makes a new instance from the file.</summary>
    public static void UpdateSaveData() => Keeper.ReadAgain();

    /// <summary>Whether a text decrypts and parses to a record the game can run on.</summary>
    public static bool IsUsableSaveText(string saveText) => SaveText.TryRead(saveText) is not null;

    /// <summary>Replaces the file and the instance with a cloud copy.</summary>
    /// <returns>False, with nothing changed, when the text is not usable or cannot be written.</returns>
    public static bool TryRestore(string saveText) => IsUsableSaveText(saveText) && Keeper.TryRestore(saveText);

    /// <summary>From here to <see cref="EndFrame"/>, any number of saves make one write.</summary>
    public static void BeginFrame()
    {
        Keeper.AwaitJson();
        Keeper.InFrame = true;
    }

    /// <summary>
    /// Makes the frame's write; <paramref name="inBackground"/>, without waiting for its JSON or the disk. Until the next
    /// frame begins, the record must then be left as it is; asking for <see cref="Instance"/> waits for the JSON.
    /// </summary>
    public static void EndFrame(bool inBackground = false)
    {
        Keeper.InFrame = false;
        if (inBackground) Keeper.SettleInBackground();
        else SettlePendingWrite();
    }

    /// <summary>Makes the write that this frame has asked for, if any, now.</summary>
    public static void SettlePendingWrite() => Keeper.Settle();

    /// <summary>Waits for a write that is under way, and begins no other.</summary>
    public static void AwaitWrite() => Keeper.AwaitWrite();

    /// <summary>Writes the whole record: at the end of the frame, or at once outside one.</summary>
    public void Save() => Keeper.Save(this);

    /// <summary>Puts the defaults into this record; the file stays as it is until the next save.</summary>
    public void Delete()
    {
        Keeper.ForgetProgress();
        Reload();
    }

    /// <summary>Overwrites this record in place from <see cref="GetJson"/>, so references to it stay valid.</summary>
    public void Reload() => SaveText.CopyFields(SaveText.Parse(GetJson()), this);
}
