/*
 * Creates items and puts them into the warehouse through CO.AddItemToSoko. The random buttons draw
 * item numbers from fixed ranges. The effect buttons share GetSobiEffectNo, a position in the
 * effect table: one button moves it on, and the other two give a weapon or an accessory that
 * carries the chosen effect, if it fits.
 */
using Quelmar.Game.Figures;

namespace Quelmar.Game.Screens.Developer;

// The buttons that put items into the warehouse.
public sealed partial class DebugUIController
{
    private const int FirstWeaponNo = 20;
    private const int FirstAccessoryNo = 65;
    private const int LastRandomAccessoryNo = 73;
    private const int LastAccessoryNo = 79;
    private const int TopRank = 5;
    private const int MaterialGrant = 3_000;

    private int GetSobiEffectNo;

    private MstSobiEffect ChosenEffect => CO.MDR.GetMstSobiEffect((SOBIEFFECT)GetSobiEffectNo);

    public static void PushRandomWeaponGetBtn() =>
        CO.AddItemToSoko(CO.CreateItemData(AnyWeaponNo(), 1, seino: 1, rank: Dice.Range(0, TopRank + 1), effectCnt: 3));

    public static void PushRandomArmorGetBtn() =>
        CO.AddItemToSoko(CO.CreateItemData(AnyAccessoryNo(LastRandomAccessoryNo), 1, seino: 1, rank: 1, effectCnt: 3));

    public static void PushDebugRandomSobiHundred()
    {
        for (var i = 0; i < 100; i++)
        {
            if (Dice.Range(0, 2) == 0) PushRandomWeaponGetBtn();
            else PushRandomArmorGetBtn();
        }
    }

    public static void PushAddMtItemBtn()
    {
        foreach (var no in Enumerable.Range(0, CO.MDR.GetItemCnt()).Where(no => CO.MDR.GetMstItem(no).kbn == ItemKind.Material))
        {
            CO.AddItemToSoko(CO.CreateItemData(no, MaterialGrant));
        }
    }

    public void PushGetSobiEffectChangeBtn()
    {
        // Wraps round at the end of the table: with 40 effects, 39 is followed by 0.
        GetSobiEffectNo = (GetSobiEffectNo + 1) % CO.MDR.GetMstSobiEffectCnt();
        ShowChosenEffect();
    }

    public void PushTargetWeaponGetBtn()
    {
        // An effect for accessories only makes this press do nothing. PushTargetAccGetBtn has the
        // opposite test, so an effect with neither of these two fits passes both.
        if (ChosenEffect.sobiKbn == EffectFit.Accessories) return;

        var weapon = WithChosenEffect(AnyWeaponNo(), seino: 0.2f);
        // Index 0 is the slot in which WithChosenEffect has just put the effect.
        weapon.SobiEffectValue[0] = 0.3f;
        CO.AddItemToSoko(weapon);
    }

    public void PushTargetAccGetBtn()
    {
        if (ChosenEffect.sobiKbn == EffectFit.WeaponsAndArmor) return;

        CO.AddItemToSoko(WithChosenEffect(AnyAccessoryNo(LastAccessoryNo), seino: 1));
    }

    private static int AnyWeaponNo() => Dice.Range(FirstWeaponNo, FirstAccessoryNo);

    /// <summary>
    /// The upper bound of Dice.Range is left out, hence the +1: a last of 73 draws from 65 to 73.
    /// </summary>
    private static int AnyAccessoryNo(int last) => Dice.Range(FirstAccessoryNo, last + 1);

    private CommonItemData WithChosenEffect(int itemNo, float seino)
    {
        var item = CO.CreateItemData(itemNo, 1, seino: seino, rank: 1, effectCnt: 1);
        item.SobiEffect[0] = ChosenEffect.no;
        return item;
    }

    private void ShowChosenEffect()
    {
        GetSobiEffectName.Icon.Key = ArtKeys.Effect(ChosenEffect.no);
        GetSobiEffectName.NameLabel.Text = ChosenEffect.LocalizedName();
    }
}
