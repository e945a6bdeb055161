using System.Globalization;

namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>The places in <see cref="SoldierInfoData.sobiSNum"/>.</summary>
    public const int WEAPON_SLOT = 0, ACCESSORY_SLOT = 1, SOBI_SLOT_CNT = 2;

    public static CommonItemData GetSobiDataForSNum(int serial) => GetItemForSNumFromSoko(serial);

    /// <summary>The warehouse's equipment of one type, or of all for <see cref="SobiType.None"/>; not copies.</summary>
    public static List<CommonItemData> GetCopySokoSobiList(SobiType type) =>
        Soko.FindAll(entry => entry.SNum > 0 && entry.ItemKbn == ItemKind.Equipment
            && (type == SobiType.None || entry.sobiType == type));

    public static SobiType GetSobiTypeForSobiSuf(int slot, SobiType weaponKind) => slot switch
    {
        WEAPON_SLOT => weaponKind,
        ACCESSORY_SLOT => SobiType.Accessory,
        _ => SobiType.Sword,
    };

    public static int GetSobiSufForSobiType(SobiType type) => type == SobiType.Accessory ? ACCESSORY_SLOT : WEAPON_SLOT;

    /// <summary>The hero who wears an item, or -1.</summary>
    public static int GetSoldierNoForTargetSobi(CommonItemData item) =>
        GetSoldierNoForTargetSobiEquipForSobiSuf(GetSobiSufForSobiType(item.sobiType), item.SNum);

    // An empty item and a bare slot share the serial -1, and nobody wears nothing.
    public static int GetSoldierNoForTargetSobiEquipForSobiSuf(int slot, int serial) =>
        serial == -1 ? -1 : Record.SoldierInfoList.Find(hero => hero.sobiSNum[slot] == serial)?.soldierNo ?? -1;

    public static void ReleaseSobiForTargetSoldier(int soldierNo, int serial) =>
        FindSoldierInfo(soldierNo)?.sobiSNum.AsSpan().Replace(serial, -1);

    /// <summary>The value of an effect on what a hero wears. Values do not add up: the accessory's wins.</summary>
    public static float GetSobiEffectPer(SoldierInfoData hero, SOBIEFFECT effect)
    {
        var value = 0f;
        foreach (var serial in hero.sobiSNum)
        {
            // A bare slot, like every empty entry of the warehouse, holds no effect but the empty one.
            if (serial == -1 && effect != SOBIEFFECT.NONE) continue;

            var item = GetSobiDataForSNum(serial);
            var slot = Array.LastIndexOf(item.SobiEffect, effect);
            if (slot >= 0) value = item.SobiEffectValue[slot];
        }

        return value;
    }

    /// <summary>An effect's value as the player sees it: a percentage, but for the two that are no share.</summary>
    public static float GetSobiEffectDispValue(SOBIEFFECT effect, float value) =>
        effect is SOBIEFFECT.RANGE or SOBIEFFECT.ICE ? value : value * 100;

    public static string GetSobiEffectTx(SOBIEFFECT effect, float dispValue) =>
        MDR.GetMstSobiEffect(effect).LocalizedDesc(dispValue.ToString("F1", CultureInfo.InvariantCulture));

    public static float GetWeaponTypeAtkTime(SobiType weaponKind) => weaponKind switch
    {
        SobiType.Sword => 0.7f,
        SobiType.Bow => 0.4f,
        _ => 1f,
    };

    public static float GetBaseAtkRange(SobiType weaponKind) => weaponKind switch
    {
        SobiType.Sword => ATK_RANGE_SWORD,
        SobiType.Bow => ATK_RANGE_BOW,
        SobiType.Axe => ATK_RANGE_AXE,
        _ => 0,
    };

    private static bool IsWorn(CommonItemData item) =>
        item.ItemKbn == ItemKind.Equipment && GetSoldierNoForTargetSobi(item) != -1;
}
