namespace Quelmar.Online.Protocol;

/// <summary>What a request asks for; the name is the last segment of its address.</summary>
public enum Operation
{
    LoginWithCustomID,
    LoginWithUsername,
    AddUsernamePassword,
    GetUserData,
    UpdateUserData,
    UpdateUserTitleDisplayName,
    UpdatePlayerStatistics,
    GetLeaderboard,
    GetLeaderboardAroundPlayer,
    ListMembership,
    CreateGroup,
    DeleteGroup,
    InviteToGroup,
    AcceptGroupInvitation,
    ApplyToGroup,
    AcceptGroupApplication,
    RemoveMembers,
}
