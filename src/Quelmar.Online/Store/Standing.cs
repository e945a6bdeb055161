namespace Quelmar.Online.Store;

/// <summary>How far a player has come into a group.</summary>
internal enum Standing
{
    Invited = 1,
    Applied = 2,
    Member = 3,
}
