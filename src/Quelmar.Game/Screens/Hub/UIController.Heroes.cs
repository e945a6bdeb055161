namespace Quelmar.Game.Screens.Hub;

// Summoning, viewing and placing heroes.
public sealed partial class UIController
{
    public HenseiUIController HenseiUICon => field ??= Attach(new HenseiUIController(GM));

    public EmploySoldeirListUIController EmploySoldeirListUICon => field ??= Attach(new EmploySoldeirListUIController(GM));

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

    // TODO(heroes): forward these.
    public void DispHeroSummonUI() { }

    public void DispMemberInfoUI(int solNo, HeroDetailMode mode) { }

    public void DispMemberInfoUILastSoldierFromHensei() { }

    public void UpdateMemberInfoUI() { }
}
