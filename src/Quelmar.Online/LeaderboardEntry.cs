namespace Quelmar.Online;

/// <summary>One player's row on a leaderboard, with all of that player's statistics.</summary>
/// <remarks>Positions count from 0. The display name is empty if the player has set none.</remarks>
public sealed record LeaderboardEntry(
    string PlayerId, int Position, int StatValue, string DisplayName, IReadOnlyDictionary<string, int> Statistics);
