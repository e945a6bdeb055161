namespace Quelmar.Desktop;

/// <summary>What the command line asked for; null leaves a choice to the game.</summary>
internal sealed record LaunchOptions(string? DataFolder, string? Language, int? Seed, Uri? BackendUrl, bool Developer);
