/*
 * Puts a hero's figure together and ties its animator, skill, gauge and attack loop to the battle.
 * InitSetupForGetComponent builds the parts, and InitSetup gives the figure its record, values,
 * skill and full hit points. In display mode the first of them stops early, so there is no attack
 * loop or tap area, and calls meant for the loop do nothing. A change of shape begins in
 * HensinProc and ends in AnimeEndEvent, which wakes the loop and turns the flag for the next
 * change.
 */
using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Skills;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Heroes;

/// <summary>A hero's figure: on the wall it shoots and casts its skill; on a screen it only shows its numbers.</summary>
public sealed partial class SoldierController(GameManager gm, SoldierInfoData record, HeroCreateMode mode)
    : CharactorBaseClass(gm, new("heroes", HeroPoses.NewAnimator(CO.MDR.GetMstSoldier(record.soldierNo).atkType)))
{
    private const string BearArt = "heroes/ulla-bear";
    private const float BearScale = 1.2f;
    private const float BubbleHeight = 1.8f;

    /// <summary>The figure's serial number in this scene.</summary>
    public int SSNum { get; init; }

    /// <summary>The party slot that it stands for.</summary>
    public int soldierSuf { get; init; }

    public SoldierInfoData CrSolInfo { get; private set; } = record;

    public int soldierNo => CrSolInfo.soldierNo;

    public HeroCreateMode HomeMode => mode;

    /// <summary>
    /// Looked up at each read, so it follows CrSolInfo when InitSetup puts in another record.
    /// </summary>
    public MstSoldier crEnt => CO.MDR.GetMstSoldier(soldierNo);

    /// <summary>The attack loop; a display copy has none.</summary>
    public SoldierPlayerAttackController? SoldierPlayerAtkCon { get; private set; }

    public ActiveSkillBaseClass? ActiveSkillCon { get; private set; }

    public UnitHpGageController _HpGageController { get; } = new(Theme.Green, 100) { Order = FieldOrder.Figures };

    public bool IsTransformed { get; private set; }

    /// <summary>
    /// Made on first use, so a figure whose bubble is not asked for gets no such node.
    /// </summary>
    private HukidashiController HukidashiCG =>
        field ??= Node.AddChild("Bubble", new Vector2(0, BubbleHeight)).Add(new HukidashiController());

    public void InitSetupForGetComponent()
    {
        Node.Tag = FieldTags.Soldier;
        InitSetUpForGameScene(soldierNo, Facing.Right);
        Node.AddChild("Gauge", new Vector2(0, -0.2f)).Add(_HpGageController);
        if (mode == HeroCreateMode.Display) return;
        SoldierPlayerAtkCon = Node.Add(new SoldierPlayerAttackController(GM, this));
        Node.Add(new TapArea(new Vector2(1, 1.5f), new Vector2(0, 0.75f), SolPointerDown));
    }

    public void InitSetup(SoldierInfoData targetData)
    {
        (CrSolInfo, aliveFlg, rebornCnt) = (targetData, true, 0);
        // Has to come first: it works out the maximum that SetHp fills up to below. Its own call
        // of SetHp only caps the hit points left from before.
        InitSetupParametor();
        InitSetupSkill();
        SetHp(maxHp);
    }

    public void InitSetupSkill() => ActiveSkillCon = Node.Add(ActiveSkillBaseClass.For(this));

    /// <summary>
    /// With no skill set up there is nothing to run, and the answer is Handled.
    /// </summary>
    public SkillOutcome ActiveSkillExec() => ActiveSkillCon?.SkillExec() ?? SkillOutcome.Handled;

    /// <summary>
    /// Leaves the loop's own count alone, so the next regular attack still comes when it is due.
    /// </summary>
    public void ForceAttack() => SoldierPlayerAtkCon?.AttackProck();

    /// <summary>Turns into the bear, or back. The attack loop rests until the change has played out.</summary>
    public void HensinProc(bool transformed)
    {
        // The slot's cool-down rests while the hero is a bear and runs again from the change back.
        SetAcSkillAddTime(!transformed);
        SoldierPlayerAtkCon?.Enabled = false;
        animator.SetTrigger(HeroPoses.HenshinTrg);
        IsTransformed = transformed;
        // Has to follow the new IsTransformed, which decides whether the skill's attack factor
        // counts. The hit points stay as they are unless they exceed the maximum.
        InitSetupParametor();
        SpSetCon.Figure.Art = transformed ? BearArt : ArtKeys.Hero(soldierNo);
        SpSetCon.Figure.Node.Scale = new Vector2(transformed ? BearScale : 1);
        Node.Burst(Particles.Smoke, new Vector2(0, 0.8f));
    }

    /// <summary>Lets the cool-down of the hero's slot run, or pauses it.</summary>
    public void SetAcSkillAddTime(bool argFlg) => UICon.SCBattleUICon.ActiveSkillListCon.SetAcSkillAddFlg(soldierSuf, argFlg);

    public void SolPointerDown() => GM.BattleMg.RangeLineUpdateForTap(soldierSuf);

    public void GameEndStop()
    {
        MoveEnd();
        // The attack loop reads this flag too, and stops counting while it is false.
        Enabled = false;
    }

    public void GameRetry() => Enabled = true;

    public void MoveStart()
    {
        crStatus = CharaState.Walking;
        animator.SetBool(Poses.MoveFlg, true);
    }

    public void MoveEnd() => animator.SetBool(Poses.MoveFlg, false);

    /// <summary>
    /// Sets the state only: the movement comes from AttackAnime and the shot from the attack loop.
    /// </summary>
    public void AttackProc() => crStatus = CharaState.Attacking;

    public void HukidashiDisp(bool dispFlg)
    {
        if (dispFlg) HukidashiCG.DispIcon(ArtKeys.Skill(crEnt.acskill));
        else HukidashiCG.Hide();
    }

    public void AttackAnime() => animator.SetTrigger(BattlePoses.AtkTrg);

    public void DeathAnime() => animator.SetTrigger(BattlePoses.DeathTrg);

    public void RebornAnime() => animator.SetTrigger(HeroPoses.RebornTrg);

    public void VictoryAnime() => animator.SetBool(HeroPoses.VictoryFlg, true);

    protected override void AnimeEndEvent(AnimationState state)
    {
        base.AnimeEndEvent(state);
        // The end of any other state must not wake the loop or turn the flag.
        if (state != HeroPoses.Transform && state != HeroPoses.BackToHuman) return;
        SoldierPlayerAtkCon?.Enabled = true;
        // True once the hero is a bear, so that the next HenshinTrg plays BackToHuman.
        animator.SetBool(HeroPoses.HenshinFlg, state == HeroPoses.Transform);
    }
}
