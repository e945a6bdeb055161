/*
 * Runs a monster's behaviour as a small state machine over crStatus. OnUpdate lets it walk until
 * the wall is in range, wait for its attack to be due, attack, and walk again if it has been
 * pushed out of range. MoveStop and ActionStop both lead to the Stopped state, the first until
 * MoveStart is called and the second for a time. Burns and other ailments run on in every state
 * while the monster lives.
 */
namespace Quelmar.Game.Battle.Monsters;

// Walking to the wall, attacking it, and being stopped.
public sealed partial class EnemyController
{
    private const float AttackSec = 0.5f;
    private const float ShotSpeed = 3;
    private const float RetrySetBack = 5;

    private float atkCnt;
    private float enemyMoveSpeed;
    private Countdown freeze;

    public float EnemyAtkRnge { get; private set; }

    /// <summary>False while a skill holds the monster.</summary>
    public bool moveFlg { get; private set; } = true;

    public bool IsFrozen => freeze.IsRunning;

    /// <summary>
    /// The wall at the monster's own starting height, so that it keeps to its lane.
    /// </summary>
    private Vector2 targetPos => InitPos with { X = BattleField.WallX };

    private bool IsInRange => CO.GetDistanceXaxis(Node.Position, targetPos) < EnemyAtkRnge;

    public void MoveStart()
    {
        (crStatus, moveFlg, freeze) = (CharaState.Walking, true, default);
        // Passes Enabled rather than true, so a monster halted at the game's end does not walk on
        // the spot.
        animator.SetBool(Poses.MoveFlg, Enabled);
    }

    /// <summary>Holds the monster until <see cref="MoveStart"/>.</summary>
    public void MoveStop()
    {
        moveFlg = false;
        Stop();
    }

    /// <summary>Freezes the monster for a time.</summary>
    public void ActionStop(float stopTime)
    {
        freeze = new Countdown(stopTime);
        Stop();
        Looks.Freeze();
    }

    public void KnockBackProc(float knockbackDis)
    {
        // The node jumps at once, so range checks use the new place; only the picture slides there
        // from the old one.
        Node.Position += new Vector2(knockbackDis, 0);
        Looks.SlideFrom(-knockbackDis);
    }

    public void AttackProc()
    {
        (atkCnt, crStatus) = (0, CharaState.Attacking);
        animator.SetTrigger(BattlePoses.AtkTrg);
        if (enemyEnt.atkType is EnemyAttackKind.Seed or EnemyAttackKind.Bolt) Shoot();
        else GM.GateCon.GateDamage(-(int)atk, Node.Position.Y);
        // The state stays Attacking until then, and OnUpdate has no case for it, so the monster
        // neither walks nor counts.
        Invoke(AttackSec, EndAttack);
    }

    public void GameEndStop()
    {
        animator.SetBool(Poses.MoveFlg, false);
        Enabled = false;
    }

    public void GameRetry()
    {
        Enabled = true;
        // Never further back than the start: with InitPos.X at 12, a monster at 4 goes to 9 and
        // one at 10 goes to 12. A boss keeps its place.
        if (!IsBoss) Node.Position = Node.Position with { X = Math.Min(InitPos.X, Node.Position.X + RetrySetBack) };
        // Needs Enabled to be true already, since it hands that on to the animator. It also ends
        // any freeze or hold.
        MoveStart();
    }

    public void BossActionEnd() => MoveStart();

    protected override void OnUpdate()
    {
        if (!aliveFlg) return;
        switch (crStatus)
        {
            case CharaState.Created:
            // Has to stand before the plain Ready case: a monster knocked out of range walks up
            // again instead of attacking from there.
            case CharaState.Ready when !IsInRange:
                MoveStart();
                break;
            case CharaState.Walking:
                Walk();
                break;
            case CharaState.Ready:
                atkCnt += Time.Delta;
                // A frame in which no time passes starts no attack, even if one is due.
                if (atkCnt > atkSp && Time.Delta > 0) AttackProc();
                break;
            case CharaState.Stopped:
                // A freeze that ends lets a monster go only if no skill holds it as well.
                if (freeze.Elapse(Time.Delta) && moveFlg) MoveStart();
                break;
        }

        RunAilments();
    }

    private void Walk()
    {
        var arrived = IsInRange;
        animator.SetBool(Poses.MoveFlg, !arrived);
        if (!arrived) SpSetCon.Walk(targetPos, Time.Delta * enemyMoveSpeed * (1 - SlowEffect));
        else if (atkCnt > atkSp) crStatus = CharaState.Ready;
        // The count also runs on the way, so a monster that has walked long enough attacks soon
        // after it arrives. It stops just past atkSp.
        if (atkCnt <= atkSp) atkCnt += Time.Delta;
    }

    private void Stop()
    {
        crStatus = CharaState.Stopped;
        animator.SetBool(Poses.MoveFlg, false);
    }

    private void Shoot()
    {
        SFX.PlayEnemyAttackSE();
        var shot = GM.Spawn("EnemyShot", Node.Position);
        shot.Tag = FieldTags.EnemyShot;
        shot.Add(Hitboxes.MonsterShot());
        shot.Add(new EnemyDamageObjController(atk));
        var art = enemyEnt.atkType == EnemyAttackKind.Seed ? "shots/seed" : "shots/bolt";
        // The shot carries the attack value of this moment and flies level, at the height of the
        // monster's lane.
        shot.Add(new FlyWeaponObjController(art)).InitSetup(targetPos, ShotSpeed);
    }
}
