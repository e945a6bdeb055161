using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Village.Figures;

/// <summary>The smith, the abyss keeper or the trial master, who open their screens when tapped.</summary>
public sealed class NPCController(GameManager gm, NPCKind crNPCNo) : VillageFigure(gm, "figures", (int)crNPCNo, Facing.Right)
{
    private static readonly (Vector2 Place, string Icon, string Greeting)[] Cast =
    [
        (new(-4.6f, 1.4f), "icons/hammer", "ui.village.smith"),
        (new(-0.4f, 1.4f), "icons/abyss", "ui.village.keeper"),
        (new(3.2f, 1.4f), "icons/trial", "ui.village.master"),
    ];

    // The trial master only calls to the trial once the first trial is open; before that he bids the player wait.
    private bool IsWaiting => crNPCNo == NPCKind.Master && !CO.CheckReleaseDungeon(CO.SWORD_SHIREN_DUNGEON_NO);

    protected override Vector2 BubblePos => new(0.2f, 1.8f);

    public void TapNPC()
    {
        SFX.PlayButtonPush();
        switch (crNPCNo)
        {
            case NPCKind.Smith:
                UICon.BlacksmithUICon.InitSetup();
                break;
            case NPCKind.Keeper when CO.CheckReleaseDungeon(CO.NARAKU_DUNGEON_NO):
                UICon.KyomuFloorSelectUICon.InitSetup();
                break;
            case NPCKind.Master when CO.CheckReleaseDungeon(CO.SWORD_SHIREN_DUNGEON_NO):
                UICon.MeikyuFloorSelectUICon.InitSetup();
                break;
            case NPCKind.Master:
                UICon.NotReleaseNPCUICon.InitSetup((int)crNPCNo);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var (place, icon, greeting) = Cast[(int)crNPCNo];
        Node.Position = place;
        HukidashiCon.DispIcon(icon);
        HukidashiCon.TextUpdate(L10n.Get(IsWaiting ? greeting + "-waiting" : greeting));

        // Tall enough to take in the bubble, which is what the eye goes to.
        Node.Add(new TapArea(new Vector2(1.7f, 2.4f), new Vector2(0, 1.2f), TapNPC));
    }
}
