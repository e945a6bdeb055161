using Quelmar.Game.Battle.Stages;

namespace Quelmar.Game.Battle;

/// <summary>The triggers of the battle field, and which of them meet.</summary>
public static class Hitboxes
{
    private const int MonsterLayer = 1;
    private const int WallLayer = 2;
    private const int AttackLayer = 4;

    /// <summary>It reaches below the feet, since those are what the heroes aim at.</summary>
    public static Collider Monster() => new(new Vector2(0.9f, 1.3f), new Vector2(0, 0.2f)) { Layer = MonsterLayer };

    public static Collider Wall() => new(new Vector2(1, 20), new Vector2(-0.5f, 0)) { Layer = WallLayer };

    public static Collider MonsterShot() => new(new Vector2(0.3f)) { Layer = AttackLayer, Mask = WallLayer };

    public static Collider HeroAttack(Vector2 size, Vector2 offset = default) =>
        new(size, offset) { Layer = AttackLayer, Mask = MonsterLayer };

    /// <summary>For an attack that stands at height 0 and bars the whole lane.</summary>
    public static Collider AcrossTheLane(float width) =>
        HeroAttack(new Vector2(width, BattleField.LaneSpan), new Vector2(0, BattleField.LaneMiddle));
}
