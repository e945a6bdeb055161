/*
 * Adds up frame time and, once it exceeds aliveTime, removes the copy in a puff of smoke.
 * PassTimeReset before then grants the full time again.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Flow;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Takes a hero's double off the field when its time is up.</summary>
public sealed class SoldierAutoDestroy(SoldierController copy, float aliveTime) : GameBehaviour(copy.GM)
{
    private float passTime;

    public static Vector2 StepAhead => new(0.75f, 0.3f);

    public static Vector2 SmokeOffset => StepAhead + new Vector2(0, 0.7f);

    public void PassTimeReset() => passTime = 0;

    protected override void OnUpdate()
    {
        passTime += Time.Delta;
        if (passTime <= aliveTime) return;
        copy.SetAcSkillAddTime(true);
        GM.BattleElement.Burst(Particles.Smoke, Node.Position + SmokeOffset);
        GM.removeFromSoldierList(copy.SSNum, objDestroyFlg: true);
        // Keeps the removal from running again next frame; PassTimeReset alone does not undo this.
        Enabled = false;
    }
}
