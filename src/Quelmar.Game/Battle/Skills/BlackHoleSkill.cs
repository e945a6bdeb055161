/*
 * Opens a damage zone at the chosen point and puts the pull and the pictures on the same node, so
 * that they all end together after OpenSec.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Bottomless Pit: a vortex that draws every monster in and hurts those it has caught.</summary>
public sealed class BlackHoleSkill(SoldierController hero) : TargetedSkill(hero)
{
    private const float OpenSec = 5;
    private const float PullSpeed = 1.4f;
    private const float Size = 3;
    private const int Stars = 4;

    protected override void Place(Vector2 point)
    {
        SFX.PlayBlackholeSE();
        var center = point with { X = GameManager.GetSkillPosXForAj(point.X) };
        var hole = Zone("BlackHole", center, Hitboxes.HeroAttack(new Vector2(1, 0.75f)), Size).RemoveAfter(OpenSec);
        hole.Add(new EnemySuiyoseController(GM)).InitSetup(OpenSec, PullSpeed);

        var ground = hole.AddChild("Ground");
        // The squash sits on the parent and the spin on the child, so the ellipse lies still on
        // the ground while the vortex turns inside it.
        ground.Scale = new Vector2(1, 0.72f);
        var vortex = ground.Picture("fx/black-hole", scale: 0.95f).Pop(0.35f).FadeAway(OpenSec - 0.3f, 0.3f);
        vortex.Order = FieldOrder.Ground;
        vortex.Node.Add(new EndlessRotate(-240));
        for (var star = 0; star < Stars; star++)
        {
            // Multiplying before dividing keeps the whole-number angles right: 0, 90, 180 and 270
            // degrees, at radii from 1.2 to 1.8.
            hole.Picture("fx/star", scale: 0.22f).Node.Add(new RotateAroundForTarget())
                .InitSetup(hole, 360 * star / Stars, 1.2f + (0.2f * star), 200);
        }
    }
}
