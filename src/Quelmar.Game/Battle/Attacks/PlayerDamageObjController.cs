namespace Quelmar.Game.Battle.Attacks;

/// <summary>A projectile: it hits the monsters it touches, until it is spent.</summary>
public sealed class PlayerDamageObjController(float atk, int solNo) : HeroAttack(atk, solNo)
{
    /// <summary>Whether it flies on after a hit.</summary>
    public bool Pierces { get; init; }

    /// <summary>The bounces it has left.</summary>
    public int chodanCnt { get; private set; }

    /// <summary>Above 0 once it is spent, so that it hits nothing else in its last frame.</summary>
    public int dmgCnt { get; private set; }

    public void SetChodan(int argCnt) => chodanCnt = argCnt;

    public void DecChodanCnt() => chodanCnt--;

    public void AddDmgCnt() => dmgCnt++;

    protected override void OnCreate() => Node.Tag = FieldTags.Shot;
}
