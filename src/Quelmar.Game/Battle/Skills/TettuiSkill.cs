/*
 * Puts a round area attack on the chosen point and swings a mallet over it. The attack's delay
 * equals the raise plus the fall, 0.8 seconds, so the hit and the landing effects coincide; change
 * these times together.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Tenderiser: a giant mallet is raised and brought down on the spot.</summary>
public sealed class TettuiSkill(SoldierController hero) : TargetedSkill(hero)
{
    private const float Radius = 2.4f;
    private const float RaiseSec = 0.6f;
    private const float FallSec = 0.2f;
    private const float MalletScale = 1.5f;

    /// <summary>The end of the handle, from the mallet's face.</summary>
    private static readonly Vector2 Grip = new Vector2(-2.3f, 1) * MalletScale;

    protected override void Place(Vector2 point)
    {
        SFX.PlaySabakiSE();
        var area = AreaAttack("Tettui", FieldTags.Shot, point, Radius, life: 1, RaiseSec + FallSec);
        SFX.PlaySabakiSE();

        // The wrist sits at Grip and the picture at -Grip, so the mallet turns about its handle's
        // end while its face meets the area's centre at rotation 0.
        var wrist = area.AddChild("Wrist", Grip);
        wrist.Add(new FadeInScript(0.15f));
        // Rotation goes 35 to 75, down to 0, then a rebound to 6 and back.
        wrist.Picture("fx/tenderizer", -Grip, MalletScale).FadeAway(after: 1.4f, 0.3f).Animate()
            .Step(RaiseSec, t => wrist.Rotation = float.Lerp(35, 75, t), Ease.OutQuad)
            .Step(FallSec, t => wrist.Rotation = 75 * (1 - t), Ease.InQuad)
            .Call(() =>
            {
                area.Shockwave(Radius).Burst(Particles.Stars with { Burst = 12, Speed = 7, Size = 0.5f });
                area.Burst(Particles.Smoke);
                GM.MainCameraCon.CameraShake();
            })
            .Step(0.25f, t => wrist.Rotation = 6 * float.SinPi(t));
    }
}
