using System.Text.Json;

namespace Quelmar.Rules;

/// <summary>The settings shipped with the game.</summary>
public sealed record AppSettings
{
    public required string Version { get; init; }

    /// <summary>Must never change, nor <see cref="SaveSalt"/>: stored files could no longer be read.</summary>
    public required string SavePassword { get; init; }

    public required string SaveSalt { get; init; }

    /// <summary>The domain of the made-up e-mail address that an account's credentials need. No mail is sent there.</summary>
    public required string AccountMailDomain { get; init; }

    /// <summary>The address of the backend server; empty when there is none.</summary>
    public required string BackendUrl { get; init; }

    /// <summary>Font families by language code, the preferred one first.</summary>
    public required IReadOnlyDictionary<string, string[]> Fonts { get; init; }

    public required string RewardedAdUnit { get; init; }

    public required string InterstitialAdUnit { get; init; }

    public required string SupportAddress { get; init; }

    public required string StorePageUrl { get; init; }

    public required IReadOnlyList<string> OtherAppUrls { get; init; }

    public static AppSettings Load(string path) =>
        JsonSerializer.Deserialize(File.ReadAllText(path), RulesJson.Default.AppSettings)
        ?? throw new JsonException($"{path} holds no settings.");
}
