/*
 * Opens the missions only while the badge shows, then claims on both tabs.
 */
namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Claims the missions' gems when their button wears its badge.</summary>
public sealed class Missions(Hands hands) : Concern(hands)
{
    private const string ClaimAll = "ui.missions.claim-all";

    public override void Attend()
    {
        if (!Game.UICon.IdleUICon.MissionBtn.Badge.Visible) return;

        Hands.Tap("ui.home.missions");
        foreach (var tab in (string[])["ui.missions.daily", "ui.missions.standing"])
        {
            Hands.Tap(tab);
            // One tab may have nothing to claim while the other does, so the button is tested on
            // each.
            if (Game.CanTap(ClaimAll)) Hands.Tap(ClaimAll);
        }
    }
}
