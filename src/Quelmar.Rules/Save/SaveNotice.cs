namespace Quelmar.Rules.Save;

/// <summary>Something the player must be told about the save file.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Path">The file that could not be written, or where the unreadable one is kept.</param>
public sealed record SaveNotice(SaveNoticeKind Kind, string Path);
