using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Battle.Characters;

/// <summary>What monsters and heroes share: an animated figure with a level, hit points and an attack.</summary>
public abstract partial class CharactorBaseClass(GameManager gm, SpriteSetController look) : GameBehaviour(gm)
{
    private int CrCapacity;

    public SpriteSetController SpSetCon => look;

    public int maxHp { get; protected set; }

    public int hp { get; protected set; }

    public float atk { get; protected set; }

    public float def => baseDef;

    /// <summary>Seconds between attacks.</summary>
    public float atkSp { get; protected set; }

    public bool aliveFlg { get; protected set; }

    public CharaState crStatus { get; protected set; } = CharaState.Created;

    protected Animator animator => look.Animator;

    public void HpMaxProc() => hp = maxHp;

    public void healHp(int zobun) => hp = (int)Math.Min((long)hp + zobun, maxHp);

    public void AddCapacity() => CrCapacity++;

    public void DecCapacity() => CrCapacity--;

    public int GetCapacity() => CrCapacity;

    /// <summary>Shows the figure and brings it to life.</summary>
    protected void InitSetUpForGameScene(int lookNo, Facing facing)
    {
        Node.Add(look).SetSprite(lookNo, facing).StateExited += AnimeEndEvent;
        aliveFlg = true;
    }

    /// <summary>An animation has ended or was cut short.</summary>
    protected virtual void AnimeEndEvent(AnimationState state)
    {
        if (state.Name == BattlePoses.Attack1) EndAttack();
    }

    /// <summary>Makes an attacking figure ready again. One that was frozen or held meanwhile stays so.</summary>
    protected void EndAttack()
    {
        if (crStatus == CharaState.Attacking) crStatus = CharaState.Ready;
    }

    protected void ShowHpChange(int zobun, float height, bool critical = false)
    {
        var number = GM.DamageNumbers.Show(GM.BattleElement, Node.Position + new Vector2(0, height));
        number.SetText(Math.Abs((long)zobun).Plain());
        if (critical) number.SetType(DamageTextKind.Critical);
        else number.SetZobun(zobun);
    }
}
