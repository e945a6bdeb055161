namespace Quelmar.Playtest.Driver;

/// <summary>The driver was asked to do something that a player could not have done, or waited in vain.</summary>
public sealed class PlayException(string message) : Exception(message);
