using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Second Helping: a double of the hero joins the fight for a while.</summary>
public sealed class BunshinSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    private static readonly SKColor Shade = new(0x94, 0x66, 0xCF, 0x60);

    private SoldierAutoDestroy? BunshinObj;

    public override SkillOutcome SkillExec()
    {
        Flourish();
        if (BunshinObj is { Node.IsDoomed: false })
        {
            BunshinObj.PassTimeReset();
            return SkillOutcome.Handled;
        }

        SolCon.SetAcSkillAddTime(false);
        SFX.PlayBunshinSE();
        var below = Node.Position - new Vector2(0, 1);
        var copy = GM.createSoldier(SolCon.CrSolInfo, below, HeroCreateMode.Battle, SolCon.soldierSuf);
        BunshinObj = copy.Node.Add(new SoldierAutoDestroy(copy, SkillSec));

        // Its place is the next hero's, so the figure stands a step ahead of it.
        copy.SpSetCon.Figure.Node.LocalPosition = SoldierAutoDestroy.StepAhead;
        copy._HpGageController.Node.LocalPosition += SoldierAutoDestroy.StepAhead;
        copy.SpSetCon.Figure.Wash = Shade;
        copy.Node.Burst(Particles.Smoke, SoldierAutoDestroy.SmokeOffset);
        return SkillOutcome.Handled;
    }
}
