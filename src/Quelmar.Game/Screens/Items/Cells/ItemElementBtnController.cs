/*
 * Fills one cell with an entry, a bare picture, a lock or nothing. The picture methods all end in
 * ShowPicture, which first empties the cell through NoEquiip and then sets the key, the tint and
 * perhaps a count. SetItemInfo builds on that with rank frame, level, lock and stars, and
 * SetItemInfoWithWearer adds the portrait last. Extras such as a count or a portrait must
 * therefore be set after the picture, or they are wiped.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Items.Cells;

/// <summary>The square cell that shows an item, a dish or a currency. Give it a listener and it is a button.</summary>
public sealed partial class ItemElementBtnController : Pressable
{
    public const int MaxStars = 5;

    /// <summary>
    /// A weapon at 0.5 earns (int)(0.5 / 0.2) = 2 stars. Division alone gives 4 at 0.98, so the
    /// fifth star needs a value above that.
    /// </summary>
    private const float SeinoPerStar = 0.2f, FlawlessSeino = 0.98f;

    private static readonly Skin DefaultItemFrame = new CellSkin(null);
    private static readonly SKColor EmptyGround = Theme.Pine.Pale(0.35f), LockBk = Theme.Stone.Shade;

    /// <summary>The entry shown; null for a bare picture or an empty cell.</summary>
    public CommonItemData? crData { get; private set; }

    /// <summary>The stars that an item's quality earns; only weapons have any.</summary>
    public static int StarsOf(CommonItemData item) =>
        !item.IsWeapon ? 0 : item.Seino > FlawlessSeino ? MaxStars : Math.Max((int)(item.Seino / SeinoPerStar), 0);

    public void SetItemInfo(CommonItemData argData)
    {
        // A count of 0 shows no figure, so equipment and single materials go without one.
        DispOnlyItemImgCnt(argData.ItemNo, argData is { ItemKbn: ItemKind.Material, ItemCnt: > 1 } ? argData.ItemCnt : 0);
        // Set after the picture, because ShowPicture clears crData on its way through NoEquiip.
        crData = argData;
        if (argData.ItemKbn != ItemKind.Equipment) return;

        Background = new CellSkin(argData.sobiRank);
        (LvTx.Text, levelTab.Visible) = ($"+{argData.sobiLv}", true);
        UpdateSobiLockImg(argData.lockKbn == LockState.Locked);
        ShowStars(StarsOf(argData));
    }

    /// <summary>Shows an entry, with the portrait of the hero who wears it.</summary>
    public void SetItemInfoWithWearer(CommonItemData argData)
    {
        SetItemInfo(argData);
        if (CO.GetSoldierNoForTargetSobi(argData) is var wearer and not -1) DispSolderiIcon(wearer);
    }

    public void NoEquiip()
    {
        // HideImage and Interactable are not reset here, so what EnableSelect or DispHideImage set
        // outlasts a refill of the cell.
        foreach (var part in (Widget[])[LockImg, SobiLockImg, levelTab, CntTx, EquipmentTx, InfomationIcon, SoldierIconObj])
        {
            part.Visible = false;
        }

        (crData, ItemImg.Key) = (null, null);
        HideStar();
        Background = Hollow(EmptyGround, Theme.Pine.Shade);
    }

    /// <summary>Shows a warehouse slot that is not open yet.</summary>
    public void SetLockImg()
    {
        // Must come first, since it hides LockImg too.
        NoEquiip();
        (LockImg.Visible, Background) = (true, Hollow(LockBk, Theme.Grey.Shade));
    }

    /// <summary>Shows an item's picture alone; one that is not known is a silhouette.</summary>
    public void DispOnlyItemImg(int itemNo, bool known = true, int itemCnt = -1) =>
        ShowPicture(ArtKeys.Item(itemNo), known, itemCnt);

    public void DispOnlyItemImgCnt(int itemNo, int itemCnt) => DispOnlyItemImg(itemNo, known: true, itemCnt);

    public void DispFoodImg(int foodNo, bool known = true) => ShowPicture(ArtKeys.Dish(foodNo), known, 0);

    public void DispMtImg(Currency mtNo, long mtCnt = 0) => ShowPicture(mtNo.Icon, known: true, mtCnt);

    /// <summary>
    /// Shows the figure even for a single item, unlike SetItemInfo; without an entry it shows the
    /// figure for 0.
    /// </summary>
    public void CntTxDisp() => CntTxDisp(crData?.ItemCnt ?? 0);

    public void CntTxDisp(long cnt) => (CntTx.Text, CntTx.Visible) = (CO.GetKMDisp(cnt), true);

    public void DispHideImage(bool dispFlg) => HideImage.Visible = dispFlg;

    public void DispEquipmentText(bool dispFlg) => EquipmentTx.Visible = dispFlg;

    public void EnableInfomationIcon(bool argFlg) => InfomationIcon.Visible = argFlg;

    public void UpdateSobiLockImg(bool locked) => SobiLockImg.Visible = locked;

    public void EnableSelect(bool enable) => (HideImage.Visible, Interactable) = (!enable, enable);

    public void DispSolderiIcon(int soldierNo) => SoldierIconObj.InitSetup(soldierNo).Visible = true;

    public void HideSoldierIcon() => SoldierIconObj.Visible = false;

    public void HideStar() => ShowStars(0);

    public void HideSobiRankBkObj() => Background = DefaultItemFrame;

    private void ShowPicture(string key, bool known, long count)
    {
        NoEquiip();
        // Replaces the hollow ground that NoEquiip has just set.
        HideSobiRankBkObj();
        (ItemImg.Key, ItemImg.Tint) = (key, known ? SKColors.White : Theme.Silhouette);
        // Zero and the default of -1 both leave the count hidden.
        if (count > 0) CntTxDisp(count);
    }

    private RoundedSkin Hollow(SKColor ground, SKColor line) => new(ground, CellSkin.Radius * unit, line, 5);

    private void ShowStars(int count)
    {
        stars.Visible = count > 0;
        for (var star = 0; star < MaxStars; star++)
        {
            // A count of 3 lights indexes 0 to 2 and hides the rest, so stars from an earlier
            // entry do not linger.
            StarImg[star].Visible = star < count;
        }
    }
}
