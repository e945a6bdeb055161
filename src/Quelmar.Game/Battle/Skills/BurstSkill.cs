/*
 * Sets up a delayed area hit at the chosen point and times the keg's flight to land with it.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Powder Keg: a barrel is lobbed onto the spot and blows up.</summary>
public sealed class BurstSkill(SoldierController hero) : TargetedSkill(hero)
{
    private const float Radius = 2.2f;
    private const float FuseSec = 0.5f;

    protected override void Place(Vector2 point)
    {
        SFX.PlayExproSE();
        var blast = AreaAttack("Burst", FieldTags.Blast, point, Radius, life: 0.4f, FuseSec);
        // The picture's place is relative to the blast, hence the subtraction: a hero at (1, 2)
        // aiming at (6, 2) gives (-5, 1), one above the hero.
        var keg = blast.Picture("fx/keg", Node.Position + new Vector2(0, 1) - point, 1.2f);
        keg.Animate().Jump(keg.Node, point, height: 2, FuseSec).Step(FuseSec, t => keg.Node.Rotation = 200 * (1 - t)).Joined();
        keg.Invoke(FuseSec, () =>
        {
            keg.Node.Destroy();
            blast.Explosion(0.85f * Radius).Shockwave(Radius).Burst(Particles.Embers, new Vector2(0, 0.5f));
            GM.MainCameraCon.CameraShake();
        });
    }
}
