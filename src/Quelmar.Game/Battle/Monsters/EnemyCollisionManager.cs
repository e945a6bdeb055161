/*
 * Turns contacts with a monster's hitbox into damage through its EnemyDamageController. A shot
 * hits once on entering, and then flies on to another monster, pierces or is destroyed. A zone
 * hits again and again while it touches, timed by one timer that all zones on this monster share.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Battle.Monsters;

/// <summary>Hears what touches a monster, and passes the heroes' shots and zones on as hits.</summary>
public sealed class EnemyCollisionManager(GameManager gm, EnemyController monster) : GameBehaviour(gm)
{
    /// <summary>Seconds since the last hit of any zone.</summary>
    private float PlayerDamageIntervalTimer;

    protected override void OnTriggerEnter(Collider other)
    {
        // A count above 0 marks a shot already spent on another monster, which must not hit a
        // second one.
        if (other.Node.Tag == FieldTags.Shot && other.Node.Find<PlayerDamageObjController>() is { dmgCnt: 0 } shot)
        {
            TakeShot(shot);
        }

        // A zone's first hit comes at once.
        if (ZoneOf(other) is { } zone) PlayerDamageIntervalTimer = zone.dmgInterval + 1;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (ZoneOf(other) is not { } zone) return;
        PlayerDamageIntervalTimer += Time.Delta;
        // With dmgInterval 0.5, entering sets the timer to 1.5, so the first stay hits; after that
        // it takes 0.5 s of contact for each hit.
        if (PlayerDamageIntervalTimer < zone.dmgInterval) return;
        PlayerDamageIntervalTimer = 0;
        if (monster.aliveFlg) monster.enemyDamageCon.EnemyDamageFromObj(zone);
    }

    private static PlayerDamageIntervalObjController? ZoneOf(Collider other) =>
        other.Node.Tag == FieldTags.Zone ? other.Node.Find<PlayerDamageIntervalObjController>() : null;

    private void TakeShot(PlayerDamageObjController shot)
    {
        // Decided before the count goes down, so the last bounce is still flown: a shot with 1
        // left is sent on with 0, and its next hit destroys it.
        var spent = shot is { chodanCnt: <= 0, Pierces: false };
        if (shot.chodanCnt > 0 && GM.GetMostNearEnemy(Node, alongX: false, monster.enemyNo) is { } next)
        {
            shot.Node.Find<FlyWeaponObjController>()?.SetNewTarget(next.m_Instance.Position);
            shot.DecChodanCnt();
        }

        if (monster.aliveFlg) monster.enemyDamageCon.EnemyDamageFromObj(shot);
        if (!spent) return;
        shot.AddDmgCnt();
        shot.Node.Destroy();
    }
}
