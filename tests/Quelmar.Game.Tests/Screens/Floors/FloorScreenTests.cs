/*
 * Checks which abyss and trial floors are open, what a trial demands before it starts and what its
 * screen remembers. The tests reach the screens by tapping the Keeper or the Master in the
 * village, after a prepared record has set the progress. Some choices are also kept in
 * ShareGameManager.Instance, outside the screens, so the tests read them there too.
 */
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Tests.Screens.Floors;

public sealed class FloorScreenTests
{
    [Fact]
    public void The_abyss_has_no_shop_before_its_first_floor_and_no_floor_after_its_last()
    {
        using var game = TestGame.InVillage(Records.Late);

        // Floors count from 0, so -1 means that none is cleared, and the count minus 1 below is
        // the last floor: 9 if there were 10.
        game.Save.DungeonClearMaxStage[CO.NARAKU_DUNGEON_NO] = -1;
        Assert.False(game.Tap(game.GM.NPC[NPCKind.Keeper].Node).CanTap("ui.shop.abyss"));
        game.Save.DungeonClearMaxStage[CO.NARAKU_DUNGEON_NO] = CO.MDR.GetNarakuCnt() - 1;
        // The screen is closed and opened again so that it is built from the changed record.
        Assert.True(game.Tap("Close").Tap(game.GM.NPC[NPCKind.Keeper].Node).CanTap("ui.shop.abyss"));
        Assert.True(game.Tap("ui.floors.challenge").Shows("code.kyomufloorselectuicontroller_67"));
    }

    [Fact]
    public void The_trial_master_calls_to_the_trial_only_once_it_is_open()
    {
        // The block disposes of the early game before the later one starts, so the two do not run
        // side by side.
        using (var early = TestGame.InVillage())
        {
            Assert.Equal(L10n.Get("ui.village.master-waiting"), MastersWords(early));
        }

        using var later = TestGame.InVillage(Records.Middle);
        Assert.Equal(L10n.Get("ui.village.master"), MastersWords(later));
    }

    [Fact]
    public void A_trial_floor_opens_when_all_three_trials_have_cleared_the_one_before()
    {
        using var game = AtTheTrials();

        Records.Clear(game.Save, CO.SWORD_SHIREN_DUNGEON_NO, 1);
        Records.Clear(game.Save, CO.BOW_SHIREN_DUNGEON_NO, 1);
        // Sword and bow have cleared floor 0 but axe has not, so floor 1 stays shut even in the
        // bow trial, which has done its part.
        Assert.False(game.Tap("ui.floors.bow").CanTap("Floor 1"));
        Records.Clear(game.Save, CO.AXE_SHIREN_DUNGEON_NO, 1);
        Assert.True(game.Tap("ui.floors.sword").CanTap("Floor 1"));
        Assert.False(game.CanTap("Floor 2"));
    }

    [Fact]
    public void Each_trial_keeps_its_own_scroll_position_and_hero()
    {
        using var game = AtTheTrials();
        var list = game.All<ScrollList>().Single();

        game.Tap("Floor 0").UICon.MeikyuShutugekiConfirmSetSoldier(5);
        list.Position = 0.5f;
        game.Tap("Close").Tap("ui.floors.bow");
        // A trial not yet visited starts at position 1, and -1 means that no hero is chosen;
        // neither may be carried over from the sword trial.
        Assert.Equal(1, list.Position);
        game.Tap("Floor 0");
        Assert.Equal(-1, ShareGameManager.Instance.SelectShirenSolNo);

        game.Tap("Close").Tap("ui.floors.sword");
        Assert.Equal(0.5f, list.Position, 0.01f);
        Assert.Equal(5, game.Tap("Floor 0").UICon.GetMeikyuShutugekiConfirmUISelectedSolNo());
    }

    [Fact]
    public void A_trial_needs_a_hero_and_five_keys()
    {
        using var game = AtTheTrials().Tap("Floor 0");
        game.Save.ShirenKey = CO.SHIREN_NEED_KEY - 1;

        // Both the hero and a key are missing here. The hero is asked for first, and the alert
        // about keys appears only once hero 0 is set.
        Assert.True(game.Tap("Start").Shows("code.meikyushutugekiconfirmuicontroller_123"));
        game.Tap("ui.common.ok").UICon.MeikyuShutugekiConfirmSetSoldier(0);
        Assert.True(game.Tap("Start").Shows("code.meikyushutugekiconfirmuicontroller_118"));
        // The balance is now exactly the price, so the start must bring it down to 0.
        game.Save.ShirenKey++;
        game.Tap("ui.common.ok").Tap("Start").UntilMode(GameModeKind.Battle);

        Assert.Equal((0, CO.SWORD_SHIREN_DUNGEON_NO), (game.Save.ShirenKey, ShareGameManager.Instance.DungeonNo));
    }

    [Fact]
    public void The_rules_see_the_trial_screen_of_the_current_scene()
    {
        using var game = AtTheTrials();
        // The trial screen is still open when the scene is left. The new village must report it as
        // closed until the Master is tapped again.
        game.GM.ChangeIdleMode();

        game.UntilMode(GameModeKind.Village);
        Assert.False(ShareGameManager.Instance.TrialScreenOpen);
        game.Tap(game.GM.NPC[NPCKind.Master].Node);
        Assert.True(ShareGameManager.Instance.TrialScreenOpen);
    }

    private static string MastersWords(TestGame game) => game.GM.NPC[NPCKind.Master].HukidashiCon.Words;

    private static TestGame AtTheTrials()
    {
        var game = TestGame.InVillage(Records.Middle);
        return game.Tap(game.GM.NPC[NPCKind.Master].Node);
    }
}
