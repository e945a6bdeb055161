namespace Quelmar.Game.Battle;

/// <summary>The tags by which a hit finds its way.</summary>
public static class FieldTags
{
    public const string Enemy = "Enemy";
    public const string Soldier = "Soldier";
    public const string Field = "Field";
    public const string Effect = "Effect";

    /// <summary>A hero's shot, or whatever counts as one: it sets off the effects of the hero's equipment.</summary>
    public const string Shot = "PlayerDamageObj";

    /// <summary>An explosion, which sets nothing further off.</summary>
    public const string Blast = "PlayerDamageBakuhu";

    /// <summary>A zone that hurts at intervals.</summary>
    public const string Zone = "PlayerDamageIntervalObj";

    public const string EnemyShot = "EnemyAtkObj";
}
