using Quelmar.Game.Battle.Monsters;
using Quelmar.Game.Battle.Stages;

namespace Quelmar.Playtest.Driver;

/// <summary>Arranges parties and crowds of monsters for a test or a picture.</summary>
public static class Battles
{
    /// <summary>Makes these heroes the party, with nothing on.</summary>
    public static void Party(SaveData save, params int[] heroes)
    {
        for (var slot = 0; slot < CO.MAX_HENSEI_SOL_CNT; slot++)
        {
            save.HenseiSolList[slot] = slot < heroes.Length ? heroes[slot] : -1;
        }

        foreach (var hero in heroes.Where(no => no != -1).Select(CO.GetSoldierInfoForSaveData))
        {
            (hero.releaseFlg, hero.sobiSNum) = (true, [-1, -1]);
        }
    }

    /// <summary>Gives a hero a ring with up to three effects.</summary>
    public static void Wear(int heroNo, params (SOBIEFFECT Effect, float Value)[] effects)
    {
        var ring = Gear.Store(Gear.Ring);
        for (var slot = 0; slot < effects.Length; slot++)
        {
            (ring.SobiEffect[slot], ring.SobiEffectValue[slot]) = effects[slot];
        }

        CO.GetSoldierInfoForSaveData(heroNo).sobiSNum[CO.ACCESSORY_SLOT] = ring.SNum;
    }

    /// <summary>The hero who has a skill.</summary>
    public static int HeroWith(AC_SKILL skill) =>
        Enumerable.Range(0, CO.MDR.GetMstSoldierCnt()).First(no => CO.MDR.GetMstSoldier(no).acskill == skill);

    /// <summary>Spreads monsters of every kind over the lane, from one x to another.</summary>
    public static List<EnemyController> Crowd(this TestGame game, int count, int level, float fromX = 1, float toX = 12) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var place = new Vector2(
                float.Lerp(fromX, toX, (float)i / count),
                float.Lerp(BattleField.LaneBottom, BattleField.LaneTop, i * 0.382f % 1));
            return game.GM.CreateEnemy(place, i % CO.MDR.GetMstEnemyCnt(), isBoss: false, level);
        }),
    ];
}
