/*
 * Sends group requests to the backend and keeps two in-memory tables in step with the answers.
 * Each public request passes a success callback, and the tables change only inside those
 * callbacks, so a refused request leaves them as they were. Listing and creating go through
 * Remember, which fills both tables, while the other requests touch only what their success
 * proves. Failures end in OnSharedError, which logs them without telling the caller.
 */
using Microsoft.Extensions.Logging;
using Quelmar.Online;

namespace Quelmar.Game.Services.Groups;

/// <summary>The backend's groups, and a table of the memberships that this client has heard of.</summary>
/// <remarks>The client must be signed in. Nothing in the game uses it yet: see "Parts that nothing uses" in
/// docs/architecture.md.</remarks>
public sealed class PlayFabGuildManager(IGameBackend backend, ILogger log)
{
    /// <summary>
    /// A set, so hearing of the same membership twice keeps one pair. It holds what callbacks have
    /// reported, not the backend's full state.
    /// </summary>
    public HashSet<(string EntityId, string GroupId)> EntityGroupPairs { get; } = [];

    /// <summary>
    /// Filled only by Remember, so a group joined through InviteToGroup can have a pair above and
    /// no name here.
    /// </summary>
    public Dictionary<string, string> GroupNameById { get; } = [];

    public static EntityKey EntityKeyMaker(string entityId) => new(entityId);

    public void ListGroups(EntityKey entityKey) => backend.ListMembership(
        entityKey,
        groups =>
        {
            foreach (var group in groups)
            {
                // Listing only adds. A membership that the backend no longer returns stays in the
                // table until a delete or kick removes it.
                Remember(entityKey, group);
            }
        },
        OnSharedError);

    public void CreateGroup(string groupName, EntityKey entityKey) => backend.CreateGroup(
        groupName,
        entityKey,
        group =>
        {
            log.LogInformation("Group Created: {Name} - {Group}", group.GroupName, group.Group.Id);
            Remember(entityKey, group);
        },
        OnSharedError);

    public void DeleteGroup(string groupId) => backend.DeleteGroup(
        EntityKeyMaker(groupId),
        () =>
        {
            log.LogInformation("Group Deleted: {Group}", groupId);
            // Deleting ends the membership of every entity, so the pairs are matched on the group
            // alone.
            EntityGroupPairs.RemoveWhere(pair => pair.GroupId == groupId);
            GroupNameById.Remove(groupId);
        },
        OnSharedError);

    /// <summary>Invites the entity and accepts on its behalf.</summary>
    public void InviteToGroup(string groupId, EntityKey entityKey)
    {
        var group = EntityKeyMaker(groupId);
        // Acceptance is sent only once the invitation has succeeded. If acceptance then fails, the
        // invitation has still been made, but no pair is recorded.
        backend.InviteToGroup(
            group, entityKey, () => backend.AcceptGroupInvitation(group, entityKey, OnAccepted, OnSharedError), OnSharedError);

        void OnAccepted()
        {
            LogAdded(groupId, entityKey);
            EntityGroupPairs.Add((entityKey.Id, groupId));
        }
    }

    /// <summary>Applies for the entity and accepts the application. The table learns of it only from a later listing.</summary>
    public void ApplyToGroup(string groupId, EntityKey entityKey)
    {
        var group = EntityKeyMaker(groupId);
        backend.ApplyToGroup(
            group,
            entityKey,
            () => backend.AcceptGroupApplication(group, entityKey, () => LogAdded(groupId, entityKey), OnSharedError),
            OnSharedError);
    }

    public void KickMember(string groupId, EntityKey entityKey) => backend.RemoveMembers(
        EntityKeyMaker(groupId),
        [entityKey],
        () =>
        {
            log.LogInformation("Entity kicked from Group: {Entity} to {Group}", entityKey.Id, groupId);
            // Only this entity's pair goes; the group still exists, so its name stays.
            EntityGroupPairs.Remove((entityKey.Id, groupId));
        },
        OnSharedError);

    private void Remember(EntityKey member, GroupInfo group)
    {
        // The indexer overwrites, so a later listing replaces an outdated name instead of throwing
        // on the known id.
        GroupNameById[group.Group.Id] = group.GroupName;
        EntityGroupPairs.Add((member.Id, group.Group.Id));
    }

    private void LogAdded(string groupId, EntityKey member) =>
        log.LogInformation("Entity Added to Group: {Entity} to {Group}", member.Id, groupId);

    private void OnSharedError(BackendError error) => log.LogError("A group request failed. {Error}", error);
}
