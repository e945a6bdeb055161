namespace Quelmar.Online;

/// <summary>Names a group by its id, or a player by the player id.</summary>
public sealed record EntityKey(string Id);
