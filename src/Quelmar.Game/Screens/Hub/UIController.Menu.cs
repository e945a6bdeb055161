using Quelmar.Game.Screens.Developer;
using Quelmar.Game.Screens.Dispatch;
using Quelmar.Game.Screens.Encyclopedias;
using Quelmar.Game.Screens.Menu;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The village menu and what it leads to, and the developer's screens.
public sealed partial class UIController
{
    public PauseUIController PauseUICon => field ??= Attach(new PauseUIController(GM));

    public HelpUIController HelpUICon => field ??= Attach(new HelpUIController(GM));

    public ZukanUIController ZukanUICon => field ??= Attach(new ZukanUIController(GM));

    public MZukanUIController MZukanUICon => field ??= Attach(new MZukanUIController(GM));

    public FoodZukanUIController FoodZukanUICon => field ??= Attach(new FoodZukanUIController(GM));

    public ZukanDetailUIController ZukanDetailUICon => field ??= Attach(new ZukanDetailUIController(GM));

    public HakenUIController HakenUICon => field ??= Attach(new HakenUIController(GM));

    public DebugUIController DebugUICon => field ??= Attach(new DebugUIController(GM));

    private DeveloperHud DeveloperHud => field ??= Attach(new DeveloperHud(GM));

    public void PauseUIDisp()
    {
        GM.SaveProc();
        PauseUICon.InitSetup();
    }

    public void DispZukanUICon() => ZukanUICon.InitSetup();

    public void DispMZukanUI() => MZukanUICon.InitSetup();

    public void DispFoodZukan() => FoodZukanUICon.InitSetup();

    public void DispZukanDetailUI(EncyclopediaKind kbn, int no) => ZukanDetailUICon.InitSetup(kbn, no);

    /// <summary>Shows the developer panel, or only the button that opens it. A player's game has neither.</summary>
    public void DebugUIEnable(bool shown)
    {
        if (!GM.Game.Setup.Developer) return;

        DeveloperHud.CanvasEnable(true);
        if (shown || IsOpen<DebugUIController>()) DebugUICon.CanvasEnable(shown);
    }
}
