/*
 * Creates and deletes groups and moves players through the roster, where one row per group and
 * player holds a Standing. Propose files a pending row, Accept turns it into a membership and
 * Remove deletes it at either stage. Each method first settles whether the account may act, mostly
 * by comparing it with OwnerOf. None opens a transaction: the caller must supply one, so that a
 * check that fails after a write undoes that write.
 */
using Quelmar.Online.Protocol;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Store;

/// <summary>Keeps the groups: the owner runs the roster; others may only apply, take up an invitation or leave.</summary>
internal sealed class Groups(Database database)
{
    public List<GroupInfo> List(Account account, MembershipQuery request)
    {
        Allow(request.Entity.Id == account.PlayerId);
        return database.Query(
            $"""
            SELECT id, name FROM rosters JOIN groups ON id = group_id
            WHERE player_id = {account.PlayerId} AND standing = {Standing.Member} ORDER BY name, id
            """,
            row => new GroupInfo(new EntityKey(row.GetString(0)), row.GetString(1)));
    }

    public GroupInfo Create(Account account, GroupCreation request)
    {
        Allow(request.Entity.Id == account.PlayerId);
        var id = Secrets.NewId();
        // The group goes in first because the roster row refers to it. The owner gets a roster row
        // too, so List finds the group and the owner counts towards its size.
        database.Execute($"""
            INSERT INTO groups VALUES ({id}, {Require.Text(request.GroupName, "group name")}, {account.PlayerId});
            INSERT INTO rosters VALUES ({id}, {account.PlayerId}, {Standing.Member})
            """);
        // The count includes the group just added, so an owner may reach the limit exactly; one
        // more throws and the insert is undone.
        var owned = database.Number($"SELECT count(*) FROM groups WHERE owner = {account.PlayerId}");
        Require.AtMost(owned, BackendLimits.GroupsPerOwner, "groups");
        return new GroupInfo(new EntityKey(id), request.GroupName);
    }

    public Nothing Delete(Account account, GroupDeletion request)
    {
        Allow(OwnerOf(request.Group) == account.PlayerId);
        // The roster rows go with the group through ON DELETE CASCADE.
        database.Execute($"DELETE FROM groups WHERE id = {request.Group.Id}");
        return new Nothing();
    }

    /// <summary>Files an invitation or an application, in place of any that is pending.</summary>
    public Nothing Propose(Account account, Admission request, Standing pending)
    {
        var (group, player) = (request.Group.Id, request.Entity.Id);
        // Anyone but the owner gets through only with an application for himself.
        Allow(OwnerOf(request.Group) == account.PlayerId || (pending == Standing.Applied && player == account.PlayerId));
        var known = database.Number($"SELECT count(*) FROM accounts WHERE player_id = {player}");
        Require.That(known > 0, BackendErrorCode.NotFound, "There is no such player.");

        // A new player gives an insert and a pending one an update, both counted as one row. An
        // applicant who is then invited goes from 2 to 1, and must be accepted as Invited. A
        // member fails the WHERE, which leaves 0 rows and means Conflict.
        var filed = database.Execute($"""
            INSERT INTO rosters VALUES ({group}, {player}, {pending})
            ON CONFLICT DO UPDATE SET standing = {pending} WHERE standing <> {Standing.Member}
            """);
        Require.That(filed > 0, BackendErrorCode.Conflict, "The player is a member already.");
        // Pending rows take up places just as members do.
        var listed = database.Number($"SELECT count(*) FROM rosters WHERE group_id = {group}");
        Require.AtMost(listed, BackendLimits.PlayersPerGroup, "players in a group");
        return new Nothing();
    }

    public Nothing Accept(Account account, Admission request, Standing pending)
    {
        var (group, player) = (request.Group.Id, request.Entity.Id);
        Allow(OwnerOf(request.Group) == account.PlayerId || (pending == Standing.Invited && player == account.PlayerId));
        // The standing must match, so an application cannot be accepted as an invitation.
        var accepted = database.Execute($"""
            UPDATE rosters SET standing = {Standing.Member}
            WHERE group_id = {group} AND player_id = {player} AND standing = {pending}
            """);
        Require.That(accepted > 0, BackendErrorCode.NotFound, "There is nothing to accept.");
        return new Nothing();
    }

    public Nothing Remove(Account account, Removal request)
    {
        var owner = OwnerOf(request.Group);
        foreach (var member in request.Members)
        {
            Allow(member.Id != owner && (account.PlayerId == owner || account.PlayerId == member.Id));
            // There is no test of standing, so this also declines an invitation or withdraws an
            // application. A player listed twice is missing the second time, which refuses the
            // whole request.
            var removed = database.Execute(
                $"DELETE FROM rosters WHERE group_id = {request.Group.Id} AND player_id = {member.Id}");
            Require.That(removed > 0, BackendErrorCode.NotFound, "The player is not in the group.");
        }

        return new Nothing();
    }

    private static void Allow(bool allowed) =>
        Require.That(allowed, BackendErrorCode.Forbidden, "The account has no right to do that.");

    private string OwnerOf(EntityKey group) =>
        database.Query($"SELECT owner FROM groups WHERE id = {group.Id}", row => row.GetString(0)).SingleOrDefault()
        ?? throw new BackendException(BackendErrorCode.NotFound, "There is no such group.");
}
