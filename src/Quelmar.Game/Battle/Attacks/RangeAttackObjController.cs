using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Monsters;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Battle.Attacks;

/// <summary>An attack on every monster within a radius, after a delay.</summary>
public sealed class RangeAttackObjController(GameManager gm, float atk, int solNo) : HeroAttack(atk, solNo)
{
    public const int Unlimited = -1;

    private const float DamageInterval = 0.1f;

    // Whom a tick hits, chosen before the first hit takes anyone out of the registry. Blasts come by the hundred a
    // second in a crowd, so they share one list, and one that a hit sets off while the list is in use makes its own.
    [ThreadStatic]
    private static List<EnemyController>? spare;

    private Routine? routine;

    public float AttackRange { get; private set; }

    /// <summary>The ticks on which it still hits, or <see cref="Unlimited"/>.</summary>
    public int DamageCnt { get; set; } = 1;

    /// <summary>A monster that it spares.</summary>
    public int ignoreEnemyNo { get; init; } = -1;

    /// <summary>A hero to hit in place of the monsters.</summary>
    public SoldierController? TargetObj { get; init; }

    public void InitSetup(float attackRange, float rangeTime, float damageDelay = 0)
    {
        AttackRange = attackRange;
        routine = StartRoutine(Tick(rangeTime, damageDelay));
    }

    /// <summary>Takes its radius from the circle that warns of it.</summary>
    public void InitSetup(Sprite cautionCircle, float rangeTime, float damageDelay = 0) =>
        InitSetup(cautionCircle.Size.X / 2, rangeTime, damageDelay);

    public void StopUpdate() => routine?.Stop();

    public void RangeAttackCheck()
    {
        if (TargetObj is null)
        {
            var struck = spare ?? [];
            spare = null;

            // Every monster is weighed against the same centre, which none of them moves. Where the field stands as the
            // world does, a place on it is the same place in the world, and gives the same distance to the last bit.
            var (center, monsters, field) = (Node.Position, gm.enemyList, gm.BattleElement);
            var plain = StandsAsTheWorld(field);
            for (var i = 0; i < monsters.Count; i++)
            {
                var monster = monsters[i].m_EnemyController;
                var node = monster.Node;
                var place = plain && node.Parent == field ? node.LocalPosition : node.Position;
                if (monster.enemyNo != ignoreEnemyNo && Vector2.Distance(place, center) < AttackRange) struck.Add(monster);
            }

            foreach (var monster in struck)
            {
                monster.enemyDamageCon.EnemyDamageFromObj(this);
            }

            struck.Clear();
            spare = struck;
        }
        else if (Reaches(TargetObj))
        {
            TargetObj.DamageProc(objAtk);
        }

        if (DamageCnt > 0) DamageCnt--;
    }

    private bool Reaches(CharactorBaseClass figure) => Vector2.Distance(figure.Node.Position, Node.Position) < AttackRange;

    private static bool StandsAsTheWorld(Node node)
    {
        for (Node? level = node; level is not null; level = level.Parent)
        {
            if (level.LocalPosition != Vector2.Zero || level.Scale != Vector2.One || level.Rotation != 0) return false;
        }

        return true;
    }

    private IEnumerable<Wait> Tick(float rangeTime, float damageDelay)
    {
        yield return Wait.Seconds(damageDelay);
        for (var timeCnt = DamageInterval; gm.IsFighting; timeCnt += DamageInterval)
        {
            if (DamageCnt != 0) RangeAttackCheck();
            if (timeCnt > rangeTime) break;
            yield return Wait.Seconds(DamageInterval);
        }

        Node.Destroy();
    }
}
