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
        ui => ui.DispBlacksmithUI(), UseTheForge, ui => ui.PauseUIDisp(), ui => ui.DispZukanUICon(), ui => ui.DispMZukanUI(),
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
        var changed = 0;
        using var game = OpenEveryScreenAfter(record => changed = Edit(record, edit));

        game.KillAndRestart().Tap("Start").UntilMode(GameModeKind.Village).EnterBattle(0, 0).Seconds(20);
        Assert.True(changed > 50, $"Only {changed} numbers were changed.");
    }

    // Editing every number at once turns equipment into nothing the forge shows; here only what the kind of a piece
    // does not depend on is edited, so that the forge, the lists and the trial shop meet every piece as it is.
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void Every_number_of_a_piece_of_equipment_set_out_of_range_plays_clean(int edit)
    {
        var changed = 0;
        using var game = OpenEveryScreenAfter(record =>
        {
            var equipment = new[] { "StoreSokoList", "MeikyuShopList" }.SelectMany(list => record[list]!.AsArray())
                .Select(entry => entry!.AsObject()).Where(item => (int)item["ItemKbn"]! == (int)ItemKind.Equipment);
            foreach (var item in equipment)
            {
                foreach (var field in new[] { "ItemType", "Price", "sobiRank", "AccKbn", "SobiEffectChangeCnt", "MShopMt" })
                {
                    (item[field], changed) = (edit, changed + 1);
                }

                item["SobiEffect"] = new JsonArray(edit, edit, edit);
            }
        });

        Assert.True(changed > 20, $"Only {changed} numbers were changed.");
    }

    // A late record, edited and written over the file, is read at the next start and met by every screen.
    private static TestGame OpenEveryScreenAfter(Action<JsonObject> edit)
    {
        var game = TestGame.InVillage(Records.Late);
        try
        {
            SaveData.SettlePendingWrite();
            var record = JsonNode.Parse(SaveData.GetJson())!.AsObject();
            edit(record);
            File.WriteAllText(Path.Combine(game.DataFolder, "SaveData"), record.ToJsonString());

            game.KillAndRestart().Frames(3);
            Assert.Empty(SaveData.Notices);
            game.Tap("Start").UntilMode(GameModeKind.Village).Seconds(5);
            foreach (var open in EveryScreen)
            {
                open(game.UICon);
                game.Frames(3);
            }
        }
        catch
        {
            game.Dispose();
            throw;
        }

        return game;
    }

    // Every piece of equipment in turn is chosen, and every job of the forge is opened for it.
    private static void UseTheForge(UIController ui)
    {
        var forge = ui.BlacksmithUICon;
        forge.InitSetup();
        foreach (var item in CO.GetCopySokoSobiList(SobiType.None))
        {
            forge.PushItemListBtn(item);
            forge.PushBunkaiBtn();
            forge.PushKyokaBtn();
            forge.PushEffectChangeBtn();
            forge.PushCloseBtn();
            forge.InitSetup();
        }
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
