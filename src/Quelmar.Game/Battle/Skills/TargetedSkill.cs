using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Stages;

namespace Quelmar.Game.Battle.Skills;

/// <summary>A skill that is placed: by the player's tap, or automatically on the monster nearest the wall.</summary>
public abstract class TargetedSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    private const float TapDelay = 0.1f;

    /// <summary>What automatic aim answers on an empty field.</summary>
    protected virtual SkillOutcome WithoutTarget => SkillOutcome.Handled;

    public sealed override SkillOutcome SkillExec()
    {
        var picker = GM.ScreenTapPositionMg;
        if (Save.AcSkillAutoKbn == SkillMode.Manual)
        {
            picker.CompleteHandler = PlaceByTap;
            picker.ShowCaster(SolCon.soldierNo);
            picker.StartGetTapPos(TapDelay);
        }

        if (Save.AcSkillAutoKbn != SkillMode.Automatic) return SkillOutcome.Waiting;

        // A tap that was still awaited would fire the skill a second time for nothing.
        if (picker.CompleteHandler == PlaceByTap) picker.Disarm();
        if (GM.GetMostNearGateEnemy() is not { } target) return WithoutTarget;
        Cast(target.m_Instance.Position);
        return SkillOutcome.Handled;
    }

    protected abstract void Place(Vector2 point);

    private void PlaceByTap(Vector2 point)
    {
        Cast(BattleField.OnTheLane(point));
        GM.CallBackSoldeirActiveSkill(SolCon.soldierSuf);
    }

    private void Cast(Vector2 point)
    {
        Flourish();
        Place(point);
    }
}
