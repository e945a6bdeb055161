/*
 * Keeps the level, base values, hit points and state of a fighting figure for its subclasses to
 * build on. LvUpProc renews only the base values, so maxHp, hp, atk and atkSp have to be set
 * separately. InitSetUpForGameScene attaches the look, after which its animations report back
 * through AnimeEndEvent.
 */
namespace Quelmar.Game.Battle;

/// <summary>What monsters and heroes share: an animated figure with a level, hit points and an attack.</summary>
public abstract class CharactorBaseClass(GameManager gm, SpriteSetController look) : GameBehaviour(gm)
{
    private readonly Quota ownNumbers = new(most: 4, DamageTextController.LifeSec);

    public SpriteSetController SpSetCon => look;

    public CharaKind charaKbn { get; private set; }

    /// <summary>The monster's type or the hero's number.</summary>
    public int detailNo { get; private set; }

    public int lv { get; private set; }

    public int rank { get; private set; }

    public BaseValues Base { get; private set; }

    public int maxHp { get; protected set; }

    public int hp { get; protected set; }

    public float atk { get; protected set; }

    public float def => Base.Def;

    /// <summary>Seconds between attacks.</summary>
    public float atkSp { get; protected set; }

    public bool aliveFlg { get; protected set; }

    public CharaState crStatus { get; protected set; } = CharaState.Created;

    protected Animator animator => look.Animator;

    public void SetInitParametor(CharaKind argCharaKbn, int argDetailNo, int argLv, int argRank)
    {
        (charaKbn, detailNo, rank) = (argCharaKbn, argDetailNo, argRank);
        // Comes last, because it reads the kind, number and rank just stored.
        LvUpProc(argLv);
    }

    /// <summary>Takes the base values of another level.</summary>
    public void LvUpProc(int targetLv)
    {
        lv = targetLv;
        // Rank counts for monsters alone: at level 10 and rank 2, a row's 50 hit points become 2 *
        // 50 * 2 = 200.
        Base = charaKbn switch
        {
            CharaKind.Monster => BaseValues.OfMonster(CO.MDR.GetMstEnemy(detailNo), lv, rank),
            CharaKind.Hero => BaseValues.OfHero(CO.MDR.GetMstSoldier(detailNo), lv),
            _ => BaseValues.Default,
        };
    }

    public void SetBaseParameterForPlayer() => Base = BaseValues.Default;

    public void HpMaxProc() => hp = maxHp;

    /// <summary>
    /// The sum is made in long, so a huge heal stops at maxHp instead of wrapping round.
    /// </summary>
    public void healHp(int zobun) => hp = (int)Math.Min((long)hp + zobun, maxHp);

    /// <summary>Shows the figure and brings it to life.</summary>
    protected void InitSetUpForGameScene(int lookNo, Facing facing)
    {
        Node.Add(look).SetSprite(lookNo, facing).StateExited += AnimeEndEvent;
        aliveFlg = true;
    }

    /// <summary>An animation has ended or was cut short.</summary>
    protected virtual void AnimeEndEvent(AnimationState state)
    {
        // A figure stopped in mid-attack must stay stopped, so only Attacking turns into Ready.
        if (state.Name == BattlePoses.Attack1 && crStatus == CharaState.Attacking) crStatus = CharaState.Ready;
    }

    protected void ShowHpChange(int zobun, float height, bool critical = false)
    {
        // Critical numbers skip both quotas. The figure's own is asked first, so one that has used
        // up its share takes nothing from the shared quota.
        if (!critical && !(ownNumbers.TryTake(Time) && GM.NumberQuota.TryTake(Time))) return;
        var kind = critical ? DamageTextKind.Critical : zobun > 0 ? DamageTextKind.Gain : DamageTextKind.Loss;
        // Widened first, since Math.Abs throws on the lowest int.
        GM.Spawn("DamageText", Node.Position + new Vector2(0, height)).Add(new DamageTextController(kind, Math.Abs((long)zobun)));
    }
}
