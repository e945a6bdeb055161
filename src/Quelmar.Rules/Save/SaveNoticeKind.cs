namespace Quelmar.Rules.Save;

/// <summary>What can go wrong with the save file.</summary>
public enum SaveNoticeKind
{
    /// <summary>The old file is still whole, and the next save tries again.</summary>
    WriteFailed = 0,

    /// <summary>The file was unreadable; the copy of the last one that loaded took its place.</summary>
    BackupUsed = 1,

    /// <summary>The file was unreadable and there was no copy, so this is a new record.</summary>
    StartedAfresh = 2,

    /// <summary>There was no file, but a copy of the last one that loaded, which took its place.</summary>
    FileMissing = 3,
}
