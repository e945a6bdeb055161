using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Monsters;

namespace Quelmar.Game.Tests.Battle;

/// <summary>A battle in which nothing happens but what a test sets up.</summary>
internal static class Field
{
    public const int Rowan = 0, Wren = 1;

    /// <summary>A level at which a monster outlasts any test.</summary>
    public const int Tough = 100_000;

    /// <summary>No monster comes, and the hero holds fire.</summary>
    public static TestGame Quiet(int heroNo = Rowan, params (SOBIEFFECT, float)[] effects) =>
        Quiet([-1, -1, heroNo], () => Battles.Wear(heroNo, effects));

    public static TestGame Quiet(int[] party, Action? dress = null)
    {
        var game = TestGame.InBattle(0, 0, save =>
        {
            Battles.Party(save, party);
            dress?.Invoke();
        });
        game.GM.EnemyAppearMg.StopUpdate();
        game.GM.SoldierList.ForEach(hero => hero.m_Instance.Get<SoldierPlayerAttackController>().Enabled = false);
        return game;
    }

    /// <summary>Takes every monster and shot off the field, without a kill.</summary>
    public static void Sweep(this TestGame game)
    {
        game.GM.BattleElement.FindAll<FlyWeaponObjController>().ToList().ForEach(shot => shot.Node.Destroy());
        game.GM.enemyList.ForEach(monster => monster.m_Instance.Destroy());
        game.GM.enemyList.Clear();
    }

    public static SoldierController Hero(this TestGame game) => game.GM.SoldierList[0]._SolCon;

    public static SoldierPlayerAttackController AttackLoop(this TestGame game) =>
        game.Hero().Node.Get<SoldierPlayerAttackController>();

    public static EnemyController Walker(this TestGame game, float x, float y = -0.5f, int level = Tough, bool boss = false) =>
        game.GM.CreateEnemy(new Vector2(x, y), enemyType: 0, boss, level);

    /// <summary>A monster that stands where it is put.</summary>
    public static EnemyController Dummy(this TestGame game, float x, float y = -0.5f, int level = Tough, bool boss = false)
    {
        var monster = game.Walker(x, y, level, boss);
        monster.MoveStop();
        return monster;
    }

    /// <summary>Lands one of the hero's shots on a monster.</summary>
    public static void Hit(this TestGame game, EnemyController monster, float atk, float criticalPer = 0)
    {
        var shot = game.GM.Spawn("Shot", monster.Node.Position).Add(new PlayerDamageObjController(atk, game.Hero().soldierNo)
        {
            criticalPer = criticalPer,
            CriticalDamageTime = game.Hero().CriticalDamageTime,
        });
        monster.enemyDamageCon.EnemyDamageFromObj(shot);
        shot.Node.Destroy();
    }

    /// <summary>The numbers on the field now; those that have gone wait hidden to be shown again.</summary>
    public static List<DamageTextController> Numbers(this TestGame game) =>
        [.. game.GM.BattleElement.FindAll<DamageTextController>().Where(number => number.Node.IsLive)];

    /// <summary>What the field holds, the numbers shown included and those that wait hidden left out.</summary>
    public static int OnTheField(this TestGame game) =>
        game.GM.BattleElement.Children.Count(child => child.Name != DamageTextController.Spares.HolderName) + game.Numbers().Count;

    public static int Lost(this CharactorBaseClass figure) => figure.maxHp - figure.hp;

    public static void Kill(this EnemyController monster) => monster.updateHp(-monster.hp);

    public static int Shots(this TestGame game) => game.Sounds.GetValueOrDefault("effects/hero-attack");
}
