namespace Quelmar.Game.Screens.Upgrades;

/// <summary>The list of upgrades, which tells the rest of the game of each purchase.</summary>
public sealed class KyokaUIKyokaPanelController : CommonBaseClass
{
    private readonly List<KyokaElementController> kyokaList;

    public KyokaUIKyokaPanelController(UIBaseClass screen)
        : base(screen)
    {
        kyokaList = [.. Enumerable.Range(0, CO.MDR.GetShopKyokaCnt()).Select(no =>
            new KyokaElementController(screen, CO.MDR.GetShopKyoka((GOLD_KYOKA_MENU)no), () => PushLvUoBtn(no)))];
        Add(new Panel { new Well { new Grid(2, Theme.Gap) { kyokaList } }.Grow() });
    }

    public void InitSetup() => kyokaList.ForEach(row => row.InitSetup());

    public void UpdateKyokaElement() => kyokaList.ForEach(row => row.UpdateKyokaBtn());

    /// <summary>Follows a row's purchase.</summary>
    public void PushLvUoBtn(int no)
    {
        SFX.PlayKyokaSE();
        if ((GOLD_KYOKA_MENU)no == GOLD_KYOKA_MENU.ZASEKI) GM.UpgradeCallback();
        GM.UpdateMtSozaiBySave();
        kyokaList[no].UpdateKyokaInfo();
        UpdateKyokaElement();
    }
}
