using Quelmar.Game.Screens.Heroes.Detail;
using Quelmar.Game.Screens.Heroes.Slots;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Summon;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// Summoning, viewing and placing heroes.
public sealed partial class UIController
{
    public HenseiUIController HenseiUICon => field ??= Attach(new HenseiUIController(GM));

    public EmploySoldeirListUIController EmploySoldeirListUICon => field ??= Attach(new EmploySoldeirListUIController(GM));

    public MemberInfoUIController MemberInfoUICon => field ??= Attach(new MemberInfoUIController(GM));

    public HeroSummonUIController HeroSummonUICon => field ??= Attach(new HeroSummonUIController(GM));

    public void DispHeroSummonUI() => HeroSummonUICon.InitSetup();

    public void HeroSummonUIUpdate()
    {
        if (IsOpen<HeroSummonUIController>()) HeroSummonUICon.ShowLevel();
    }

    public void CloseSummonDialogs()
    {
        if (IsOpen<HeroSummonUIController>()) HeroSummonUICon.CloseDialogs();
    }

    public void CloseHeroSummonUI()
    {
        if (IsOpen<HeroSummonUIController>()) HeroSummonUICon.PushCloseBtn();
    }

    public void DispHenseiUI() => HenseiUICon.InitSetup();

    public void HenseiUISolUpdate()
    {
        if (IsOpen<HenseiUIController>()) HenseiUICon.UpdateSoldierList();
    }

    public void DispEmpSolList(HeroChoiceMode mode) => EmploySoldeirListUICon.InitSetup(mode);

    public void EmpSolListClose()
    {
        if (IsOpen<EmploySoldeirListUIController>()) EmploySoldeirListUICon.EmpSolListClose();
    }

    public void EmploySoldeirListUIUpdate()
    {
        if (IsOpen<EmploySoldeirListUIController>()) EmploySoldeirListUICon.UpdateParam();
    }

    public void DispMemberInfoUI(int solNo, HeroDetailMode mode) => MemberInfoUICon.InitSetup(solNo, mode);

    public void DispMemberInfoUILastSoldierFromHensei() => MemberInfoUICon.InitSetupLastSoldierFromHensei();

    public void UpdateMemberInfoUI()
    {
        if (IsOpen<MemberInfoUIController>()) MemberInfoUICon.UpdateStatus();
    }
}
