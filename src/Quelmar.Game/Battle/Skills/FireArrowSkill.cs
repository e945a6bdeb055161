/*
 * Shoots in two stages that share one starting point. ShowBow displays the bow and a nocked arrow
 * for DrawSec, then Loose spawns the arrow that does the damage. Only the height of the chosen
 * point matters, as the shot starts near the wall.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Skills;

/// <summary>Ember Arrow: a great bow appears before the wall and looses an arrow through everything in its line.</summary>
public sealed class FireArrowSkill(SoldierController hero) : TargetedSkill(hero)
{
    private const float DrawSec = 0.9f;
    private const float LooseSec = 0.1f;
    private const float Speed = 10;
    private const float Size = 2;

    private static readonly Vector2 Lift = new(0, 0.2f);

    protected override void Place(Vector2 point)
    {
        SFX.PlayFireArrowSE();
        var start = point with { X = BattleField.WallX + 1 };
        ShowBow(start);
        Invoke(DrawSec, () => Loose(start));
    }

    private void ShowBow(Vector2 start)
    {
        // The bow outlasts the shot by half a second: it starts to fade at 1.1 seconds and is gone
        // at 1.4.
        var bow = GM.Spawn("FireBow", start).RemoveAfter(DrawSec + 0.5f);
        bow.Scale *= Size;
        bow.Picture("fx/fire-bow", Lift, 0.75f).Pop(0.25f).FadeAway(DrawSec + 0.2f, 0.3f);
        var nocked = bow.Picture("fx/fire-arrow", Lift + new Vector2(0.6f, 0), 0.7f);
        nocked.Node.RemoveAfter(DrawSec).Add(new FadeInScript(DrawSec / 2));
        // The target is a world position, so Lift is multiplied by the bow's scale. The nocked
        // arrow thus ends where the flying one appears.
        nocked.Animate().Move(nocked.Node, start + (Lift * Size), DrawSec);
    }

    private void Loose(Vector2 start)
    {
        var arrow = Piercer("FireArrow", start, Hitboxes.HeroAttack(new Vector2(1.2f, 0.5f)));
        arrow.Scale *= Size;
        arrow.Picture("fx/fire-arrow", Lift, 0.7f).Flicker();
        arrow.Burst(Particles.EmberTrail, Lift - new Vector2(0.3f, 0));
        // Aiming past the spawn line takes the arrow through the whole lane before it is
        // destroyed.
        arrow.Add(new MoveTargetPosController())
            .InitSetup(start with { X = BattleField.SpawnX + 3 }, LooseSec, Speed, null, destroy: true);
    }
}
