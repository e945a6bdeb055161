namespace Quelmar.Online;

/// <summary>A group's key and name.</summary>
public sealed record GroupInfo(EntityKey Group, string GroupName);
