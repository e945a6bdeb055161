/*
 * Takes one guild through creation, an invitation, an application, a kick and deletion against the
 * game's own backend, comparing the manager's table with what was granted.
 */
using Quelmar.Game.Services.Groups;
using Quelmar.Online;

namespace Quelmar.Game.Tests.Services.Groups;

public sealed class GuildTests
{
    [Fact]
    public void The_table_follows_what_the_backend_grants_but_for_applications()
    {
        using var game = TestGame.InVillage().AddRival("Ada", 2).AddRival("Bruno", 1);
        IReadOnlyList<LeaderboardEntry> rivals = [];
        // The rows arrive through a callback, so rivals stays empty until the answer comes; the
        // frame run after CreateGroup lies before its first use.
        game.Game.Backend.GetLeaderboard("AllUriage", 2, rows => rivals = rows, _ => { });
        var guilds = new PlayFabGuildManager(game.Game.Backend, game.Platform);
        var owner = new EntityKey(ShareGameManager.Instance.PlayFabId);

        guilds.CreateGroup("Cooks", owner);
        game.Frames();
        var group = guilds.GroupNameById.Single().Key;
        guilds.InviteToGroup(group, new EntityKey(rivals[0].PlayerId));
        guilds.ApplyToGroup(group, new EntityKey(rivals[1].PlayerId));
        // The owner kicks itself here, yet the table below must still hold the owner's pair.
        guilds.KickMember(group, owner);
        game.Frames(2);
        Assert.Equal([(owner.Id, group), (rivals[0].PlayerId, group)], guilds.EntityGroupPairs);
        Assert.Contains($"Entity Added to Group: {rivals[1].PlayerId} to {group}", game.Platform.LogLines);

        guilds.DeleteGroup(group);
        game.Frames();
        Assert.Equal((0, 0), (guilds.EntityGroupPairs.Count, guilds.GroupNameById.Count));
    }
}
