/*
 * Lays down how groups must behave for whichever backend a derived class supplies through Site.
 * The first test walks one guest through the ways into and out of a group, and the second tries
 * the owner's actions as an outsider and as a plain member. Do expects success, Fails expects the
 * given error, and Groups shows the resulting membership.
 */
namespace Quelmar.Online.Tests.Contract;

public abstract partial class BackendContract
{
    [Fact]
    public void Players_join_by_invitation_or_application_and_go_by_leaving_removal_or_deletion()
    {
        var (owner, ownerKey) = Site.Player("owner");
        var (guest, guestKey) = Site.Player("guest");
        var cooks = owner.Get<GroupInfo>((ok, fail) => owner.CreateGroup("Cooks", ownerKey, ok, fail));
        var group = cooks.Group;

        owner.Do((ok, fail) => owner.InviteToGroup(group, guestKey, ok, fail));
        // An invitation alone does not make a member; only accepting it does.
        Assert.Empty(guest.Groups(guestKey));
        guest.Do((ok, fail) => guest.AcceptGroupInvitation(group, guestKey, ok, fail));
        guest.Fails(Conflict, (ok, fail) => guest.ApplyToGroup(group, guestKey, ok, fail));
        Assert.Equal([cooks], guest.Groups(guestKey));
        // Leaving is a removal of oneself, which a member may do without being the owner.
        guest.Do((ok, fail) => guest.RemoveMembers(group, [guestKey], ok, fail));

        guest.Do((ok, fail) => guest.ApplyToGroup(group, guestKey, ok, fail));
        owner.Do((ok, fail) => owner.AcceptGroupApplication(group, guestKey, ok, fail));
        Assert.Equal([cooks], guest.Groups(guestKey));
        owner.Do((ok, fail) => owner.RemoveMembers(group, [guestKey], ok, fail));
        Assert.Empty(guest.Groups(guestKey));

        owner.Do((ok, fail) => owner.DeleteGroup(group, ok, fail));
        Assert.Empty(owner.Groups(ownerKey));
        guest.Fails(NotFound, (ok, fail) => guest.ApplyToGroup(group, guestKey, ok, fail));
    }

    [Fact]
    public void Only_the_owner_runs_a_group()
    {
        var (owner, ownerKey) = Site.Player("owner");
        var (rogue, rogueKey) = Site.Player("rogue");
        var (member, memberKey) = Site.Player("member");
        var group = owner.Get<GroupInfo>((ok, fail) => owner.CreateGroup("Cooks", ownerKey, ok, fail)).Group;
        owner.Do((ok, fail) => owner.InviteToGroup(group, memberKey, ok, fail));
        owner.Do((ok, fail) => owner.AcceptGroupInvitation(group, memberKey, ok, fail));
        // The pending application gives the rogue something to accept, so the Forbidden below is
        // about rights and not about a missing entry.
        rogue.Do((ok, fail) => rogue.ApplyToGroup(group, rogueKey, ok, fail));

        rogue.Fails(Forbidden, (ok, fail) => rogue.AcceptGroupApplication(group, rogueKey, ok, fail));
        // An application does not count as an invitation, hence NotFound here.
        rogue.Fails(NotFound, (ok, fail) => rogue.AcceptGroupInvitation(group, rogueKey, ok, fail));
        rogue.Fails(Forbidden, (ok, fail) => rogue.InviteToGroup(group, rogueKey, ok, fail));
        rogue.Fails(Forbidden, (ok, fail) => rogue.RemoveMembers(group, [memberKey], ok, fail));
        rogue.Fails(Forbidden, (ok, fail) => rogue.ListMembership(ownerKey, _ => ok(), fail));
        rogue.Fails(Forbidden, (ok, fail) => rogue.CreateGroup("Forged", ownerKey, _ => ok(), fail));
        member.Fails(Forbidden, (ok, fail) => member.DeleteGroup(group, ok, fail));
        // The member's own key would be allowed alone, but the owner's key beside it gets the
        // whole call refused. The last check shows that the member was not removed halfway.
        member.Fails(Forbidden, (ok, fail) => member.RemoveMembers(group, [memberKey, ownerKey], ok, fail));

        Assert.Empty(rogue.Groups(rogueKey));
        Assert.Single(member.Groups(memberKey));
    }
}
