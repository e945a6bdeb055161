/*
 * Lists the damage of each party slot with its share of the total. Slots are matched by index
 * across the rows, the saved party and the battle's figures, so the three must keep the same
 * order.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Results;

/// <summary>How much of the battle's damage each hero dealt.</summary>
public sealed class SoldierDamageResultUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly DamageResultElementController[] ResultList =
        [.. Enumerable.Range(0, CO.MAX_HENSEI_SOL_CNT).Select(_ => new DamageResultElementController())];

    public void InitSetup()
    {
        CanvasEnable(true);
        var total = GM.BattleMg.GetSoldierDmSum();
        foreach (var (slot, row) in ResultList.Index())
        {
            // A negative hero number marks an empty slot. The cast keeps the fraction, so 300 of
            // 1200 gives 0.25; a total of 0 gives a share of 0 instead of a division by zero.
            var (heroNo, damage) = (Save.HenseiSolList[slot], GM.BattleMg.GetSoldierDm(slot));
            if (heroNo < 0) row.HideElement();
            else row.InitSetup(heroNo, damage, total > 0 ? (float)damage / total : 0);
        }
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() =>
        new Dialog("ui.result.damage-title", PushCloseBtn) { new Column(16) { ResultList } }.Width(1800);
}
