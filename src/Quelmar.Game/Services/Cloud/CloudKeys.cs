namespace Quelmar.Game.Services.Cloud;

/// <summary>The names under which an account's data and statistics are kept on the backend.</summary>
public static class CloudKeys
{
    /// <summary>"0" unless whoever runs the backend has barred the account from the leaderboard.</summary>
    public const string Irregular = "IrregularData";

    public const string SaveText = "UserSaveData";
    public const string LocalUserId = "LocalUserId";

    /// <summary>"1" once the player has deleted their data.</summary>
    public const string Deleted = "DeleteKbn";

    public const string VillagerCount = "VillagerCnt";
    public const string Icon = "IconNo";
}
