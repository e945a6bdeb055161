namespace Quelmar.Game.Battle.Monsters;

/// <summary>Shows a gauge for a few seconds after each change of it.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class EnemyGageController(UnitHpGageController gauge) : Behaviour
{
    public const float ENEMY_HP_GAGE_DISP_TIME = 5;

    private Routine? hiding;

    public void updateFill(float ratio)
    {
        gauge.UpdateHpGage(ratio);
        if (ratio > 0) gauge.ApperGage();
        else gauge.DisApperGage();
        hiding?.Stop();
        hiding = Invoke(ENEMY_HP_GAGE_DISP_TIME, gauge.DisApperGage);
    }
}
