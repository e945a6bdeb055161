namespace Quelmar.Playtest.Autoplay;

/// <summary>
/// The save file as a play left it, for comparing the records that two builds make of the same play. The two identities
/// of a new record are drawn at random, whatever the seed, so the copy puts them back to what a new record has.
/// </summary>
internal static class SaveCopy
{
    public static void Write(FileInfo copy)
    {
        var record = SaveData.Instance;
        var text = StringEncryptor.Decrypt(File.ReadAllText(SaveData.GetSaveFilePath()))
            .Replace(Quoted(record.UserId), Quoted(SaveData.InitUserId), StringComparison.Ordinal)
            .Replace(Quoted(record.PlayFabCunstomId), Quoted(SaveData.NoCustomId), StringComparison.Ordinal);
        copy.Directory?.Create();
        File.WriteAllText(copy.FullName, StringEncryptor.Encrypt(text));
    }

    private static string Quoted(string value) => $"\"{value}\"";
}
