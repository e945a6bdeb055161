namespace Quelmar.Game.Battle.Characters;

/// <summary>Heals a figure by a share of its hit points at intervals.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class AutoHealManager(CharactorBaseClass figure) : Behaviour
{
    private float HealRatio;
    private Routine? routine;

    public void InitSetup(float argInterval, float argRaito)
    {
        UpdateHealRatio(argRaito);
        routine = Repeat(argInterval, HealExec);
    }

    public void UpdateHealRatio(float argRatio) => HealRatio = argRatio;

    public void StopUpdate() => routine?.Stop();

    public void HealExec()
    {
        if (HealRatio <= 0 || figure.hp >= figure.maxHp) return;
        var heal = Math.Max(1, (int)(HealRatio * figure.maxHp));
        if (figure is SoldierController hero) hero.UpdateHp(heal);
        else figure.healHp(heal);
    }
}
