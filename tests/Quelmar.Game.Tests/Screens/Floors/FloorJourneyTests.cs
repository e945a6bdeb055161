using Quelmar.Game.Screens.Results;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Tests.Screens.Floors;

/// <summary>From a figure in the village, through a battle, to the shop: by taps alone.</summary>
public sealed class FloorJourneyTests
{
    private const float LongestBattle = 240;

    [Fact]
    public void An_abyss_floor_pays_for_an_abyss_item()
    {
        using var game = Veteran();

        TalkTo(game, NPCKind.Keeper).Tap("ui.floors.challenge").Tap("Start");
        WinAndReturn(game);
        Assert.Equal(CO.NARAKU_CLEAR_GET_MT, game.Save.JigenCrystal);

        TalkTo(game, NPCKind.Keeper).Tap("ui.shop.abyss").Tap($"Abyss item {(int)JIGEN_ITEM.SWORD_DM}").Tap("Confirm");
        Assert.Equal(1, game.Save.NarakuItemList[(int)JIGEN_ITEM.SWORD_DM]);
        Assert.Equal(CO.NARAKU_CLEAR_GET_MT - CO.MDR.GetMstNarakuItem(JIGEN_ITEM.SWORD_DM).need, game.Save.JigenCrystal);
    }

    [Fact]
    public void A_trial_pays_for_a_trial_offer()
    {
        using var game = Veteran();
        var keys = game.Save.ShirenKey;

        TalkTo(game, NPCKind.Master).Tap("Floor 0").Tap("Trial hero").Tap("Hero 5").Tap("ui.heroes.enter-trial").Tap("Start");
        WinAndReturn(game);
        Assert.Equal(keys - CO.SHIREN_NEED_KEY, game.Save.ShirenKey);
        Assert.True(game.Save.ShirenGem > 0);

        // An offer costs several floors' pay; this one is marked down to what the floor brought.
        game.Save.MeikyuShopList[0].MShopMt = (int)game.Save.ShirenGem;
        var room = CO.GetSokoEmpCnt();
        TalkTo(game, NPCKind.Master).Tap("ui.shop.trial").Tap("Offer 0").Tap("Buy").Tap("Confirm");
        Assert.Equal((0, room - 1), (game.Save.ShirenGem, CO.GetSokoEmpCnt()));
    }

    /// <summary>A strong party without crystals or trial gems, past the first abyss floor, which pays only a story.</summary>
    private static TestGame Veteran() => TestGame.InVillage(save =>
    {
        Records.Grown(save);
        save.DungeonClearMaxStage[CO.NARAKU_DUNGEON_NO] = 0;
        (save.JigenCrystal, save.ShirenGem, save.BattleBaisokuKbn) = (0, 0, SpeedLevel.X4);
    });

    private static TestGame TalkTo(TestGame game, NPCKind figure) => game.Tap(game.GM.NPC[figure].Node);

    private static void WinAndReturn(TestGame game) =>
        game.UntilMode(GameModeKind.Battle).Tap("Auto").UntilOpen<TogijoResultUIController>(LongestBattle)
            .Seconds(1).Tap("Get").UntilMode(GameModeKind.Village);
}
