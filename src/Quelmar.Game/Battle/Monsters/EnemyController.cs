/*
 * Sets a monster up, keeps its hit points and settles its death. InitSetup takes the node's
 * present position as the start, so the node has to be placed first; it then works out the values
 * and adds gauge, hitbox and collision handling. Hits and burns change the hit points through
 * updateHp, which calls Die when they run out. From then on aliveFlg is false, which stops the
 * monster's updates and turns further damage away.
 */
using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Battle.Monsters;

/// <summary>A monster: it walks up to the wall and attacks it until the heroes bring it down.</summary>
public sealed partial class EnemyController(GameManager gm, int serial, int enemyType, bool isBoss, int level)
    : CharactorBaseClass(gm, new("monsters", MonsterPoses.NewAnimator(CO.MDR.GetMstEnemy(enemyType).atkType)))
{
    public const int GET_SOUL_BASE = 2;

    private const int BossHpFactor = 5;
    private const float BodyRemovalSec = 2;

    private readonly MstEnemyEntity enemyEnt = CO.MDR.GetMstEnemy(enemyType);
    private readonly Collider hitbox = Hitboxes.Monster();

    /// <summary>Its serial number in this battle.</summary>
    public int enemyNo => serial;

    public int EnemyType => enemyType;

    public bool IsBoss => isBoss;

    public Vector2 InitPos { get; private set; }

    /// <summary>
    /// Made and added to the node on first use, as Looks is.
    /// </summary>
    public EnemyDamageController enemyDamageCon => field ??= Node.Add(new EnemyDamageController(GM, this));

    public UnitHpGageController _HpGageController { get; } =
        isBoss ? new(Theme.Purple, 150) : new(Theme.Red, 96, 20) { OrderWhenFull = FieldOrder.FullGauges };

    private MonsterLooks Looks => field ??= Node.Add(new MonsterLooks(this));

    public void InitSetup()
    {
        (Node.Tag, InitPos) = (FieldTags.Enemy, Node.Position);
        InitSetUpForGameScene(enemyType, Facing.Left);
        SetInitParametor(CharaKind.Monster, enemyType, level, argRank: 1);
        SetParameterForEnemy(isBoss);
        // Has to follow SetParameterForEnemy, which works out maxHp.
        HpMaxProc();
        // Varies by up to a tenth either way, so that monsters of one kind do not all halt on the
        // same line.
        EnemyAtkRnge = enemyEnt.atkRange + Dice.Range(-enemyEnt.atkRange / 10, enemyEnt.atkRange / 10);
        enemyMoveSpeed = moveSp * (1 - Share.All_Slow);
        // Starts the count at 3 - atkSp, and an attack is due once it passes atkSp: after 1 s for
        // an atkSp of 2, after 3 s for one of 3.
        atkCnt = 2 - atkSp + 1;
        Node.AddChild("Gauge", new Vector2(0, 1.28f)).Add(_HpGageController).AllwaydDisp();
        _HpGageController.UpdateHpGage(1);
        Node.Add(hitbox);
        Node.Add(new EnemyCollisionManager(GM, this));
        if (isBoss) Looks.MarkAsBoss();
    }

    public void SetParameterForEnemy(bool boss)
    {
        atk = (1 - CO.GetAFKyokaValue(AF_MENU.ENEMY_ATK_DOWN)) * baseAtk;
        atkSp = baseAtkSp;
        // A baseHp of 100 with an artifact value of 0.1 gives 90, and 450 for a boss.
        maxHp = (int)((1 - CO.GetAFKyokaValue(AF_MENU.ENEMY_HP_DOWN)) * (boss ? BossHpFactor : 1) * baseHp);
    }

    public HpChange updateHp(int zobun, bool criticalFlg = false)
    {
        if (!aliveFlg) return HpChange.AlreadyDead;
        ShowHpChange(zobun, isBoss ? 2 : 1.2f, criticalFlg);
        // Summed as long, so that a heavy hit ends at 0 instead of wrapping round.
        hp = (int)Math.Clamp((long)hp + zobun, 0, int.MaxValue);
        _HpGageController.UpdateHpGage((float)hp / maxHp);
        if (zobun < 0) Looks.Flinch(criticalFlg);
        if (hp > 0) return HpChange.Survived;
        Die();
        return HpChange.Killed;
    }

    /// <summary>
    /// The level adds a hundredth of the base for each step, and the fraction is dropped at the
    /// end: level 50, exp 10 and rank 1 give 15.
    /// </summary>
    public int GetKillExp() => (int)(((lv / 100.0) + 1) * enemyEnt.exp * rank);

    public int GetEnemyMoney() => GetKillExp() * (isBoss ? 2 : 1);

    public static void EnemyTapProc() => RulesHost.Log(nameof(EnemyTapProc));

    public void DeathEndEvent() => Node.Destroy();

    private void Die()
    {
        animator.SetTrigger(BattlePoses.DeathTrg);
        (aliveFlg, hitbox.Enabled) = (false, false);
        GM.BattleMg.UpdateBattleGetSoul(GET_SOUL_BASE);
        // Takes the monster off the list at once, while its node stays for BodyRemovalSec so that
        // the fall can be seen. With aliveFlg already false, the soul and the mission counts are
        // given once.
        GM.removeFromEnemyList(enemyNo);
        Invoke(BodyRemovalSec, DeathEndEvent);
        _HpGageController.DisApperGage();
        Looks.Die();
        CO.AddNormalMissionCnt(NM_MENU.KILL_ENEMY);
        CO.AddDailyMissionCnt(DM_MENU.KILL_ENEMY);
    }
}
