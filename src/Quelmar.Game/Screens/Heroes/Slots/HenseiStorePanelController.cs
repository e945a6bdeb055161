using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>The restaurant's staff: who waits, who cooks and who fetches. It brings no frame of its own.</summary>
public sealed class HenseiStorePanelController : CommonBaseClass
{
    private readonly StoreSoldierListController[] rows;

    public HenseiStorePanelController(UIBaseClass screen)
        : base(screen)
    {
        rows = [.. Job.All.Select(job => new StoreSoldierListController(GM, job))];
        Add(new Column { rows.Select(row => row.Grow()) });
    }

    public void InitSetup() => UpdateData();

    public void UpdateData() => Array.ForEach(rows, row => row.UpdateData());
}
