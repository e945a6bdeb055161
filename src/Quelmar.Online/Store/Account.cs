namespace Quelmar.Online.Store;

/// <summary>An account's row number in the store, and the id by which other players know it.</summary>
internal sealed record Account(long Number, string PlayerId);
