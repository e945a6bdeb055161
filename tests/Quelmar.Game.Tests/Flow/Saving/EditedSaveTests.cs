using System.Text.Json.Nodes;
using Quelmar.Game.Screens.Encyclopedias;
using Quelmar.Game.Screens.Restaurant;

namespace Quelmar.Game.Tests.Flow.Saving;

/// <summary>A save can be edited in ways the cipher does not catch: no number in it may crash the game.</summary>
public sealed class EditedSaveTests
{
    private static readonly Action<UIController>[] EveryScreen =
    [
        ui => ui.DispHeroSummonUI(), ui => ui.DispHenseiUI(), ui => ui.DispEmpSolList(HeroChoiceMode.Fill),
        ui => ui.DispMemberInfoUI(0, HeroDetailMode.Slot), ui => ui.DispItemUI(), ui => ui.DispItemHokankoUI(),
        ui => ui.DispBlacksmithUI(), ui => ui.PauseUIDisp(), ui => ui.DispZukanUICon(), ui => ui.DispMZukanUI(),
        ui => ui.DispFoodZukan(), ui => ui.DispZukanDetailUI(EncyclopediaKind.Item, 0),
        ui => ui.DispZukanDetailUI(EncyclopediaKind.Hero, 0), ui => ui.DispZukanDetailUI(EncyclopediaKind.Dish, 0),
        ui => ui.DispDataCopyUI(DataCopyMode.Copy), ui => ui.DispRestaurantUI(),
        ui => ui.DispRecipiListUICon(RecipeListMode.Browse), ui => ui.DispRecipiDetailUICon(0, RecipeDetailMode.Browse),
        ui => ui.DispKyokaUI(), ui => ui.MissionUIDisp(), ui => ui.DispStoreLvUI(), ui => ui.ShopUIDisp(),
        ui => ui.DispItemShopUI(), ui => ui.DispMeikyuShopUI(), ui => ui.HoguRouletteUIDisp(), ui => ui.DispStoryUI(false),
        ui => ui.DispDungeonUI(DungeonListMode.Sortie), ui => ui.DispDungeonUI(DungeonListMode.Expedition),
        ui => ui.DispNarakuFloorSelectUI(), ui => ui.DispMeikyuFloorSelectUI(),
        ui => ui.DispDungeonShutugekiConfirmUI(0, 0), ui => ui.DispMeikyuShutugekiConfirmUICon(CO.SWORD_SHIREN_DUNGEON_NO, 0),
        ui => ui.HakenUICon.InitSetup(), ui => ui.OfflineHotiResultUIDisp(3600), ui => ui.DispIdleModeUI(),
    ];

    // Below every range; just past the ranges of the weapon kinds, speeds and switches, of the levels of heroes,
    // equipment and souls, and of the mission levels; and far past all.
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(31)]
    [InlineData(101)]
    [InlineData(int.MaxValue)]
    public void Every_number_of_a_real_record_set_out_of_range_plays_clean(int edit)
    {
        using var game = TestGame.InVillage(Records.Late);
        SaveData.SettlePendingWrite();
        var record = JsonNode.Parse(SaveData.GetJson())!.AsObject();
        var changed = Edit(record, edit);
        File.WriteAllText(Path.Combine(game.DataFolder, "SaveData"), record.ToJsonString());

        game.KillAndRestart().Frames(3);
        Assert.Empty(SaveData.Notices);
        game.Tap("Start").UntilMode(GameModeKind.Village).Seconds(5);
        foreach (var open in EveryScreen)
        {
            open(game.UICon);
            game.Frames(3);
        }

        game.KillAndRestart().Tap("Start").UntilMode(GameModeKind.Village).EnterBattle(0, 0).Seconds(20);
        Assert.True(changed > 50, $"Only {changed} numbers were changed.");
    }

    // The numbers that name heroes, dishes, items, stories, stages and the store level are checked as the file is read,
    // and a record that names one this version does not know is set aside whole.
    private static readonly HashSet<string> Checked =
    [
        "HenseiSolList", "StaffList", "ChefList", "EnseiSolList", "MenuList", "NextStoryNo", "StoreLv",
        "SoldierInfoList.soldierNo", "FoodInfoList.foodNo", "StoreSokoList.ItemNo", "ItemHokankoList.ItemNo",
        "MeikyuShopList.ItemNo", "StageClearDataList.DungeonNo", "StageClearDataList.StageNo",
    ];

    private static int Edit(JsonObject record, long value, string path = "")
    {
        var changed = 0;
        foreach (var (name, node) in record.ToList())
        {
            var at = path + name;
            if (Checked.Contains(at)) continue;
            switch (node)
            {
                case JsonValue number when number.GetValueKind() == System.Text.Json.JsonValueKind.Number:
                    record[name] = value;
                    changed++;
                    break;
                case JsonArray list:
                    for (var i = 0; i < list.Count; i++)
                    {
                        if (list[i] is JsonObject entry) changed += Edit(entry, value, at + ".");
                        else if (list[i] is JsonValue entryValue && entryValue.GetValueKind() == System.Text.Json.JsonValueKind.Number
                            && !Checked.Contains(at)) (list[i], changed) = (value, changed + 1);
                    }

                    break;
                case JsonObject inner:
                    changed += Edit(inner, value, at + ".");
                    break;
            }
        }

        return changed;
    }
}
