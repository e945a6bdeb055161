using Quelmar.Game.Battle.Characters;

namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>What the player knows of the heroes.</summary>
public static class Party
{
    public static IEnumerable<SoldierInfoData> Owned => SaveData.Instance.SoldierInfoList.Where(hero => hero.releaseFlg);

    public static IEnumerable<SoldierInfoData> Members => CO.BattleMembers.Select(CO.GetSoldierInfoForSaveData);

    /// <summary>Roughly the damage that the party deals in a second, without skills and bonuses.</summary>
    public static float Strength => Members.Sum(StrengthOf);

    public static float StrengthOf(SoldierInfoData hero)
    {
        var bare = BaseValues.OfHero(CO.MDR.GetMstSoldier(hero.soldierNo), hero.crLv);
        return 2 * (bare.Atk + WornBy(hero, CO.WEAPON_SLOT).GetAtk()) / bare.AtkSp;
    }

    public static SobiType WeaponKind(SoldierInfoData hero) => CO.MDR.GetMstSoldier(hero.soldierNo).atkType;

    public static CommonItemData WornBy(SoldierInfoData hero, int slot) => CO.GetSobiDataForSNum(hero.sobiSNum[slot]);

    /// <summary>The button that opens a member's page from the party screen.</summary>
    public static string ButtonOf(SoldierInfoData member) => $"Party {CO.GetSoldierBattleHensei(member.soldierNo)}";
}
