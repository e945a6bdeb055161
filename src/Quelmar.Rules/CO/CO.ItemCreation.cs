/*
 * Builds item records from master rows and rolls random equipment. The dungeon methods first
 * settle an item family, a growth value, an effect count and a rank, then GetRandomItemForItemType
 * picks one item number of that family. All of these routes end in CreateItemData, which takes a
 * serial, copies the row's kinds and, for equipment, sets the attack and rolls the effects.
 * Nothing here stores the result; that is left to the caller.
 */
namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>The type slot that leaves the choice among a dungeon's three families to their chances.</summary>
    public const int ANY_TYPE_SLOT = -1;

    /// <summary>The equipment families of the stages from 10 on.</summary>
    public static IReadOnlyList<int> UpperStageItemTypes { get; } = [104, 204, 304, 603];

    /// <summary>
    /// A new object on each call, because emptied warehouse slots hold it and a shared one would
    /// change in several slots at once.
    /// </summary>
    public static CommonItemData CreateEmpItemData() => new();

    public static CommonItemData CopyItemData(CommonItemData item) => item.Copy();

    /// <summary>Makes an item with a new serial; equipment rolls its effects.</summary>
    public static CommonItemData CreateItemData(
        int itemNo, int count, int lv = 1, float seino = 0, int rank = 0, int effectCnt = 0)
    {
        var row = MDR.GetMstItem(itemNo);
        var item = new CommonItemData
        {
            UseKbn = 1,
            SNum = GetItemSNum(),
            ItemNo = itemNo,
            ItemKbn = row.kbn,
            ItemType = row.itemType,
            ItemCnt = count,
            sobiLv = lv,
            sobiRank = rank,
            sobiType = row.sobiType,
            Seino = seino,
        };
        // Other kinds stop here, so the effect count passed for them is ignored.
        if (row.kbn != ItemKind.Equipment) return item;

        // Only the growth part is cut to a whole number: base 10, maximum 20 and growth 0.55 give
        // 5 + 10 = 15, before the weapon type's multiplier. Equipment that is no weapon gets no
        // attack.
        var atk = (int)((row.maxAtk - row.baseAtk) * seino) + row.baseAtk;
        if (item.IsWeapon) item.Atk = GetWeaponTypeAtkTime(row.sobiType) * atk;
        RollSobiEffects(item, effectCnt);
        return item;
    }

    /// <summary>Gives an item so many different effects at its rank, or as many as fit it.</summary>
    public static void RollSobiEffects(CommonItemData item, int effectCnt)
    {
        // The list is built anew for this call, so removing drawn effects touches no shared table.
        // With two fitting effects and a count of 3, the loop ends after two slots.
        var left = EffectsFitting(item.sobiType);
        for (var slot = 0; slot < Math.Min(effectCnt, SOBI_EFFECT_MAX) && left.Count > 0; slot++)
        {
            var effect = DrawOne(left);
            left.Remove(effect);
            item.SobiEffect[slot] = effect;
            item.SobiEffectValue[slot] = GetSobiEffectValueForRank(effect, item.sobiRank);
        }
    }

    /// <summary>
    /// The list pattern keeps an empty list away from DrawOne, which would index into nothing.
    /// </summary>
    public static SOBIEFFECT GetSobiEffectForSobiType(SobiType type) =>
        EffectsFitting(type) is [_, ..] effects ? DrawOne(effects) : SOBIEFFECT.NONE;

    public static float GetSobiEffectValueForRank(SOBIEFFECT effect, int rank)
    {
        // The bands of neighbouring ranks meet: with a step of 2, rank 0 draws from 2 to 4 and
        // rank 1 from 4 to 6.
        var step = MDR.GetMstSobiEffect(effect).rankhaba;
        return Dice.Range(step * (rank + 1), step * (rank + 2));
    }

    public static CommonItemData GetRandomSobiFromDungeon(int dungeonNo, int stage, int typeSuf, ItemPick typeOrder)
    {
        var dungeon = MDR.GetMstDungeon(dungeonNo);
        var itemType = ChooseItemType(dungeon, typeSuf);
        // A trial draws its growth and ignores the stage. Elsewhere it climbs evenly from
        // baseSeino at stage 0 towards maxSeino.
        var seino = DungeonKind.IsTrial(dungeonNo)
            ? Dice.Range(dungeon.baseSeino, dungeon.maxSeino)
            : dungeon.baseSeino + (dungeon.maxSeino - dungeon.baseSeino) / DUNGEON_INIT_STAGE_MAX * stage;
        // The upper bound of a whole-number draw is exclusive, so the + 1 lets the maximum come
        // up; the rank below does the same.
        var effectCnt = Dice.Range(dungeon.sobiEffectMin, dungeon.sobiEffectMax + 1);

        // An accessory is nothing but its effects.
        if (itemType is >= 600 and <= 699) effectCnt = Math.Max(effectCnt, 1);
        var rank = typeOrder == ItemPick.Best ? dungeon.maxSobiRank : Dice.Range(dungeon.minSobiRank, dungeon.maxSobiRank + 1);
        return GetRandomItemForItemType(itemType, typeOrder, seino, effectCnt, rank);
    }

    /// <summary>
    /// Draws 1 to 3 effects and rank 2 or 3, whatever the dungeon. ItemPick.Best decides only the
    /// item number here, not the rank.
    /// </summary>
    public static CommonItemData GetRandomSobiFromUpperDungeon(ItemPick typeOrder) => GetRandomItemForItemType(
        DrawOne(UpperStageItemTypes), typeOrder,
        seino: Dice.Range(0.4f, 0.8f), effectCnt: Dice.Range(1, 4), rank: Dice.Range(2, 4));

    public static CommonItemData GetRandomItemForItemType(int itemType, ItemPick typeOrder, float seino, int effectCnt, int rank)
    {
        // Ordered by item number, so First and Best mean the lowest and highest number, not a
        // comparison of stats. The empty family is matched first, since indexing it would throw.
        var family = MDR.others.Item.Where(item => item.itemType == itemType).Select(item => item.no).Order().ToList();
        var itemNo = typeOrder switch
        {
            _ when family is [] => 0,
            ItemPick.First => family[0],
            ItemPick.Best => family[^1],
            _ => DrawOne(family),
        };
        return CreateItemData(itemNo, 1, 1, seino, rank, effectCnt);
    }

    /// <summary>
    /// Draws of 0 and 1 both give item 1, so item 0 never comes out.
    /// </summary>
    public static CommonItemData GetRamdomItem() => CreateItemData(Math.Max(GetRandomNo(MDR.GetItemCnt()), 1), 1);

    public static CommonItemData DebugRandomItemGet() => CreateItemData(GetRandomNo(MDR.GetItemCnt()), 1);

    private static List<SOBIEFFECT> EffectsFitting(SobiType type) =>
        [.. MDR.others.SobiEffect.Where(effect => effect.Fits(type)).Select(effect => effect.no)];

    private static int ChooseItemType(MstDungeon dungeon, int typeSuf)
    {
        float[] chances = [dungeon.itemTypePer0, dungeon.itemTypePer1, dungeon.itemTypePer2];
        // DrawIndex gives null when the draw exceeds the sum of the chances: 0.5, 0.3 and 0 with a
        // draw of 0.9 end in family 0, as does a slot outside 0 to 2.
        return (typeSuf == ANY_TYPE_SLOT ? DrawIndex(chances) : typeSuf) switch
        {
            0 => dungeon.itemType0,
            1 => dungeon.itemType1,
            2 => dungeon.itemType2,
            _ => 0,
        };
    }
}
