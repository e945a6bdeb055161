/*
 * Turns the hero into a bear, waits for SkillSec and turns it back, with hearts circling above it
 * meanwhile.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Bear Hug: the hero fights as a bear for a while.</summary>
public sealed class HenshinSkill(SoldierController hero) : ActiveSkillBaseClass(hero)
{
    private const int Hearts = 3;

    public override SkillOutcome SkillExec() => Play(BeABear());

    private IEnumerable<Wait> BeABear()
    {
        SFX.PlayHenshinSE();
        SolCon.HensinProc(transformed: true);
        var halo = Node.AddChild("Halo", new Vector2(0, 1));
        for (var heart = 0; heart < Hearts; heart++)
        {
            halo.Picture("fx/heart", scale: 0.8f).Node.Add(new RotateAroundForTarget())
                .InitSetup(halo, 360 * heart / Hearts, 1.1f, 120);
        }

        // The wait must stay between the two HensinProc calls, as the second is what ends the
        // transformation here.
        yield return Wait.Seconds(SkillSec);
        halo.Destroy();
        SolCon.HensinProc(transformed: false);
    }
}
