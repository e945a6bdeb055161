namespace Quelmar.Game.Screens.Hub;

// Summoning, viewing and placing heroes.
public sealed partial class UIController
{
    // TODO(heroes): forward these.
    public void DispHeroSummonUI() { }

    public void DispHenseiUI() { }

    public void DispMemberInfoUI(int solNo, HeroDetailMode mode) { }

    public void DispEmpSolList(HeroChoiceMode mode) { }

    public void UpdateMemberInfoUI() { }
}
