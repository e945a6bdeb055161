namespace Quelmar.Online;

/// <summary>The account that a sign-in reached, and whether that sign-in made it.</summary>
public sealed record LoginResult(string PlayerId, bool NewlyCreated);
