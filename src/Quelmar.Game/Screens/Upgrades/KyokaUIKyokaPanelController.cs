/*
 * Fills a grid of two columns with one row per upgrade of the chosen kind and links the rows to
 * the game. InitSetup replaces the rows and gives each a callback to PushLvUoBtn, which passes a
 * finished purchase on to GM and then refreshes the list.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Upgrades;

/// <summary>The list of upgrades, which tells the rest of the game of each purchase.</summary>
public sealed class KyokaUIKyokaPanelController : CommonBaseClass
{
    private readonly Grid ElementTable = new(2, Theme.Gap);
    private List<KyokaElementController> kyokaList = [];

    public KyokaUIKyokaPanelController(UIBaseClass screen)
        : base(screen) => Add(new Panel { new Well { ElementTable }.Grow() });

    public void InitSetup(KyokaKind argKbn, Currency mtKbn = Currency.Gold)
    {
        var upgrades = argKbn == KyokaKind.Gold
            ? Enumerable.Range(0, CO.MDR.GetShopKyokaCnt()).Select(no => CO.MDR.GetShopKyoka((GOLD_KYOKA_MENU)no))
            : Enumerable.Range(0, CO.MDR.GetPlayerKyokaCnt()).Select(no => CO.MDR.GetPlayerKyoka((EXP_KYOKA_MENU)no));
        // PushLvUoBtn uses no as an index into this list, so an upgrade's no must match its
        // position in the table.
        kyokaList = [.. upgrades.Select(it => new KyokaElementController(Screen, it, argKbn, mtKbn, () => PushLvUoBtn(it.no)))];
        ElementTable.Clear();
        ElementTable.Add(kyokaList);
    }

    public void UpdateKyokaElement() => kyokaList.ForEach(row => row.UpdateKyokaBtn());

    /// <summary>Follows a row's purchase.</summary>
    public void PushLvUoBtn(int no)
    {
        SFX.PlayKyokaSE();
        if ((GOLD_KYOKA_MENU)no == GOLD_KYOKA_MENU.ZASEKI) GM.UpgradeCallback();
        GM.UpdateMtSozaiBySave();
        // The bought row needs its level and gauge redrawn; the others need only their buttons, as
        // the money left has changed.
        kyokaList[no].UpdateKyokaInfo();
        UpdateKyokaElement();
    }

    public void CloseProc() => CanvasGroupEnable(false);
}
