/*
 * Holds the strength and timing of a hero's active skill, and the building blocks that the
 * concrete skills share. For picks the class that matches the hero's skill, the constructor works
 * out its numbers once, and SkillExec casts it. Skills that unfold over time hand a sequence of
 * waits to Play. Piercer, Zone and AreaAttack spawn attack objects that carry SkillAtk and the
 * hero's number, so that the damage can be traced back to the hero.
 */
using Quelmar.Game.Battle.Attacks;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Heroes;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Battle.Skills;

/// <summary>A hero's active skill, as strong as the hero was when it took the field.</summary>
public abstract class ActiveSkillBaseClass : GameBehaviour
{
    protected ActiveSkillBaseClass(SoldierController hero)
        : base(hero.GM)
    {
        var skill = hero.crEnt.acskill;
        // The effect is read in three ways: as a bare factor for CHANGE, as the duration in
        // seconds for BUNSIN, and otherwise as a multiple of the hero's attack, where 1.5 with an
        // attack of 200 gives 300.
        var (row, effect) = (CO.MDR.GetMstActiveSkill(skill), CO.GetAcSkillEffect(skill));
        (SolCon, SkillDmInterval) = (hero, row.dmginterval);
        (SkillAtk, SkillSec) = skill switch
        {
            AC_SKILL.CHANGE => (effect, row.sec),
            AC_SKILL.BUNSIN => (0, effect),
            _ => (effect * hero.atk, row.sec),
        };
    }

    /// <summary>The attack of the skill's hits; for the transformation, a factor.</summary>
    public float SkillAtk { get; }

    public float SkillSec { get; }

    /// <summary>
    /// The time between two hits of a Zone on what stands in it.
    /// </summary>
    public float SkillDmInterval { get; }

    protected SoldierController SolCon { get; }

    /// <summary>
    /// A new skill needs an arm here, or casting ends in the exception, and its effect must suit
    /// the constructor's default reading or get an arm there as well.
    /// </summary>
    public static ActiveSkillBaseClass For(SoldierController hero) => hero.crEnt.acskill switch
    {
        AC_SKILL.MIDAREUTI => new MidareuchiSkill(hero),
        AC_SKILL.DAMAGE_WALL => new DamageWallSkill(hero),
        AC_SKILL.FIRE_ARROW => new FireArrowSkill(hero),
        AC_SKILL.BURST => new BurstSkill(hero),
        AC_SKILL.RASER => new RaserSkill(hero),
        AC_SKILL.RENZOKU_ATK => new RenzokuAtkSkill(hero),
        AC_SKILL.CHANGE => new HenshinSkill(hero),
        AC_SKILL.BUNSIN => new BunshinSkill(hero),
        AC_SKILL.TETTUI => new TettuiSkill(hero),
        AC_SKILL.THUNDER => new ThunderSkill(hero),
        AC_SKILL.FIRE_TORNADO => new FireTornadoSkill(hero),
        AC_SKILL.STRIKE => new StrikeSkill(hero),
        AC_SKILL.ICE_BLADE => new IceBladeSkill(hero),
        AC_SKILL.BLACK_HALL => new BlackHoleSkill(hero),
        AC_SKILL.RAGNAROK => new RagnarokSkill(hero),
        var other => throw new ArgumentOutOfRangeException(nameof(hero), other, "There is no such skill."),
    };

    public abstract SkillOutcome SkillExec();

    /// <summary>Shows whose skill it is.</summary>
    protected void Flourish()
    {
        SolCon.AttackAnime();
        var aura = Node.Picture("fx/aura").Pop(0.15f).FadeAway(after: 0.6f, 0.4f);
        (aura.Order, aura.DepthBias) = (FieldOrder.Figures, -0.01f);
    }

    /// <summary>Casts a skill that plays out over time.</summary>
    protected SkillOutcome Play(IEnumerable<Wait> sequence)
    {
        // The outcome comes back at once, while the sequence is still running, so Handled doesn't
        // mean that the skill has finished.
        Flourish();
        StartRoutine(sequence);
        return SkillOutcome.Handled;
    }

    /// <summary>A projectile of the skill, which goes through every monster it touches.</summary>
    protected Node Piercer(string name, Vector2 position, Collider hitbox)
    {
        var projectile = GM.Spawn(name, position);
        projectile.Add(hitbox);
        projectile.Add(new PlayerDamageObjController(SkillAtk, SolCon.soldierNo) { Pierces = true });
        return projectile;
    }

    /// <summary>
    /// Without an aliveTime the caller has to end the zone itself, as the black hole does with
    /// RemoveAfter and the damage wall with its DestroyTimeController.
    /// </summary>
    protected Node Zone(string name, Vector2 position, Collider hitbox, float scale, float? aliveTime = null)
    {
        var zone = GM.Spawn(name, position);
        zone.Add(hitbox);
        zone.Add(new PlayerDamageIntervalObjController(SkillAtk, SolCon.soldierNo, SkillDmInterval)).InitSetup(scale, aliveTime);
        return zone;
    }

    /// <summary>One hit on everything within a circle, which shows on the ground until the hit lands.</summary>
    protected Node AreaAttack(string name, string tag, Vector2 position, float radius, float life, float delay)
    {
        var area = GM.Spawn(name, position);
        // The tag decides what the hit sets off: EnemyDamageController runs equipment effects for
        // a shot but not for a blast.
        area.Tag = tag;
        var circle = area.Picture("fx/caution-circle", scale: radius).FadeAway(after: delay, 0.2f);
        (circle.Order, circle.Node.Scale) = (FieldOrder.Ground, circle.Node.Scale * Fx.GroundStretch);
        area.Add(new RangeAttackObjController(GM, SkillAtk, SolCon.soldierNo)).InitSetup(circle, life, delay);
        return area;
    }
}
