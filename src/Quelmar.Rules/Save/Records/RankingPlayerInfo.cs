namespace Quelmar.Rules.Save.Records;

/// <summary>A row of the leaderboard; not saved.</summary>
public sealed record RankingPlayerInfo(int RankingNo, string RankingName, long AllUriage, int IconNo);
