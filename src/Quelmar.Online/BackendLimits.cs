namespace Quelmar.Online;

/// <summary>The sizes beyond which the backend refuses a request.</summary>
public static class BackendLimits
{
    public const int MessageBytes = 8 * 1024 * 1024;
    public const int UserDataBytes = 4 * 1024 * 1024;

    /// <summary>User-data keys of one account, and likewise its statistics.</summary>
    public const int KeysPerAccount = 64;

    /// <summary>Ids, keys, names and credentials.</summary>
    public const int TextLength = 128;

    public const int DisplayNameLength = 25;
    public const int LeaderboardRows = 100;
    public const int GroupsPerOwner = 20;
    public const int PlayersPerGroup = 200;
}
