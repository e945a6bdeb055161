/*
 * Tests how pieces of equipment are created, drawn from dungeons, worn, looked up and valued.
 * Pieces are worn by serial number: a hero's sobiSNum refers to entries of Record.StoreSokoList,
 * so effects depend on finding the right entry. StoreWithDamage puts a piece with a known effect
 * into that list and returns its serial for a hero to wear.
 */
using static Quelmar.Rules.Tests.SmallTables;

namespace Quelmar.Rules.Tests;

public sealed class EquipmentTests : RulesTest
{
    [Fact]
    public void A_weapon_rolls_its_attack_and_different_effects_that_fit_it()
    {
        var bow = CO.CreateItemData(Bow, 1, seino: 0.5f, rank: 2, effectCnt: 3);

        Assert.Equal(8f, bow.Atk);
        // The effects come in any order, so they are sorted here; the value below is found through
        // the index it shares with its effect.
        Assert.Equal([SOBIEFFECT.DAMAGE, SOBIEFFECT.RANGE, SOBIEFFECT.ATKSP], bow.SobiEffect.Order());
        Assert.InRange(bow.SobiEffectValue[Array.IndexOf(bow.SobiEffect, SOBIEFFECT.RANGE)], 3f, 4f);
    }

    /// <summary>
    /// Three effects are asked for but only two fit the ring, so the draw must stop rather than
    /// repeat one or go on forever.
    /// </summary>
    [Fact]
    public void The_effect_draw_ends_when_too_few_effects_fit() =>
        Assert.Equal(2, CO.CreateItemData(Ring, 1, effectCnt: 3).GetSobiEffectCnt());

    [Fact]
    public void Dungeon_equipment_follows_the_stage_and_the_pick()
    {
        var best = CO.GetRandomSobiFromDungeon(0, stage: 5, CO.ANY_TYPE_SLOT, ItemPick.Best);
        var ring = CO.GetRandomSobiFromDungeon(0, stage: 0, typeSuf: 1, ItemPick.Random);

        // The best pick comes without effects, while the random pick below has one.
        Assert.Equal((BestBow, 3, 0.5f, 0), (best.ItemNo, best.sobiRank, best.Seino, best.GetSobiEffectCnt()));
        Assert.Equal((Ring, 1), (ring.ItemNo, ring.GetSobiEffectCnt()));
    }

    [Fact]
    public void The_accessorys_effect_replaces_the_weapons_until_it_is_taken_off()
    {
        var hero = Record.SoldierInfoList[1];
        hero.sobiSNum = [StoreWithDamage(Bow, 0.1f), StoreWithDamage(Ring, 0.2f)];
        // The ring's 0.2 stands alone: neither the bow's 0.1 nor the sum 0.3 is expected.
        Assert.Equal(0.2f, CO.GetSobiEffectPer(hero, SOBIEFFECT.DAMAGE));
        Assert.Equal(1, CO.GetSoldierNoForTargetSobi(Record.StoreSokoList[1]));
        // An empty item belongs to nobody, which is reported as -1.
        Assert.Equal(-1, CO.GetSoldierNoForTargetSobi(CO.CreateEmpItemData()));

        CO.ReleaseSobiForTargetSoldier(1, hero.sobiSNum[1]);

        Assert.Equal((0.1f, 0f), (CO.GetSobiEffectPer(hero, SOBIEFFECT.DAMAGE), CO.GetSobiEffectPer(hero, SOBIEFFECT.ICE)));
    }

    [Fact]
    public void Worn_pieces_are_found_where_they_are_now_after_a_sort_a_dismantling_or_a_reload()
    {
        var hero = Record.SoldierInfoList[1];
        hero.sobiSNum = [StoreWithDamage(Bow, 0.1f), StoreWithDamage(Ring, 0.2f)];
        // The third serial belongs to a piece that was never stored, so its lookup must give an
        // empty item.
        var serials = hero.sobiSNum.Append(CO.CreateItemData(Bow, 1).SNum).ToArray();
        // Compares the lookup with a plain search of the list. Assert.Same asks for the very entry
        // now in the list, so an equal but outdated object fails.
        void LooksUpAsASearchWould()
        {
            foreach (var serial in serials)
            {
                var (found, got) = (Record.StoreSokoList.Find(entry => entry.SNum == serial), CO.GetItemForSNumFromSoko(serial));
                if (found is null) Assert.True(got.IsEmpty);
                else Assert.Same(found, got);
            }
        }

        LooksUpAsASearchWould();
        // Every entry may change its position while the list object stays the same.
        Record.StoreSokoList.Reverse();
        LooksUpAsASearchWould();
        // Both the list and its entries are new objects here, so a remembered reference or
        // position must not be used unchecked.
        Record.StoreSokoList = [.. Record.StoreSokoList.Select(CO.CopyItemData)];
        LooksUpAsASearchWould();
        Assert.Equal(0.2f, CO.GetSobiEffectPer(hero, SOBIEFFECT.DAMAGE));

        CO.DecreaseForSoko(hero.sobiSNum[1], CO.WHOLE_ENTRY);

        LooksUpAsASearchWould();
        Assert.True(CO.GetItemForSNumFromSoko(hero.sobiSNum[1]).IsEmpty);
        // With the ring gone from the store, the bow's effect counts again.
        Assert.Equal(0.1f, CO.GetSobiEffectPer(hero, SOBIEFFECT.DAMAGE));
    }

    [Fact]
    public void A_copy_shares_no_effects_with_its_source()
    {
        var bow = CO.CreateItemData(Bow, 1);
        var copy = CO.CopyItemData(bow);
        (copy.SobiEffect[0], copy.SobiEffectValue[0]) = (SOBIEFFECT.ICE, 1);

        // The copy keeps the serial number but has arrays of its own: the bow still shows NONE and
        // -1 in its first slot.
        Assert.Equal((copy.SNum, SOBIEFFECT.NONE, -1f), (bow.SNum, bow.SobiEffect[0], bow.SobiEffectValue[0]));
    }

    [Fact]
    public void The_forge_and_the_trial_shop_value_a_piece()
    {
        var bow = CO.CreateItemData(Bow, 1, lv: 3, seino: 0.5f, rank: 2, effectCnt: 2);

        Assert.Equal([50, 3], CO.GetItemBunkaiMt(bow));
        Assert.Equal(20 + 2 * 4 + 10, CO.GetMeikyuItemNeedMt(bow));
        // The chance falls with the rank and is 0 at rank 5.
        Assert.Equal((0.1f, 0f), (CO.GetSobiRankUpPer(2), CO.GetSobiRankUpPer(5)));
    }

    /// <summary>
    /// Overwrites the first effect slot, so the result does not depend on a draw. The slot is
    /// filled before the piece is stored, so the entry holds it either way.
    /// </summary>
    private static int StoreWithDamage(int itemNo, float value)
    {
        var item = CO.CreateItemData(itemNo, 1);
        (item.SobiEffect[0], item.SobiEffectValue[0]) = (SOBIEFFECT.DAMAGE, value);
        CO.AddItemToSoko(item);
        return item.SNum;
    }
}
