/*
 * Runs the artifact draws: pay gems, pick at random, raise the level, show the result, then save
 * and refresh. Both push methods follow that path, with GetHoguProc deciding what a pick came to
 * and KeepDraw closing the round. Levels live in Save.HoguList, which the dialogs and the table
 * read back.
 */
namespace Quelmar.Game.Screens.Artifacts;

/// <summary>The collection of artifacts, and the urn from which gems draw more of them.</summary>
public sealed partial class HoguRouletteUIController(GameManager gm) : UIBaseClass(gm)
{
    public const int GATYA_NEED_CRYSTAL = 100, JUREN_CNT = 10, MAX_HOGU_TIMES = 30;

    /// <summary>
    /// Widened to long before multiplying, so a large store income cannot overflow an int.
    /// </summary>
    private static long GoldForCapped => (long)CO.GetMoneyForStoreLv() * MAX_HOGU_TIMES;

    public static int GetCap(AF_MENU hoguNo) => CO.MDR.GetMstHogu(hoguNo).maxLv + CO.GetAFMaxAddCnt();

    /// <summary>An artifact's level over its cap.</summary>
    public static string LevelText(AF_MENU hoguNo) => NumberTexts.OutOf(Save.HoguList[(int)hoguNo], GetCap(hoguNo));

    /// <summary>Raises an artifact by one level, if it can rise.</summary>
    public static ArtifactDraw GetHoguProc(AF_MENU hoguNo)
    {
        // At the cap nothing is raised and no mission is counted; the caller pays the gold.
        if (Save.HoguList[(int)hoguNo] >= GetCap(hoguNo)) return ArtifactDraw.AtCap;

        // Not saved here, because KeepDraw saves after the draw.
        CO.AddNormalMissionCnt(NM_MENU.AF_GET, saveFlg: false);
        // Going from 0 to 1 gives New, from 1 to 2 LevelUp.
        return ++Save.HoguList[(int)hoguNo] > 1 ? ArtifactDraw.LevelUp : ArtifactDraw.New;
    }

    public void InitSetup()
    {
        CanvasEnable(true);
        CreateElementTable();
        HoguDetailCon.CanvasGroupEnable(false);
        JurenHoguGetDialogCon.CanvasGroupEnable(false);
    }

    public void PushElementBtn(AF_MENU argType) => HoguDetailCon.InitSetup(argType, "");

    public void PushGatyaBtn()
    {
        if (!Pay(GATYA_NEED_CRYSTAL, "code.hogurouletteuicontroller_96")) return;

        var hoguNo = DrawOne();
        // Must come before the dialog opens, which shows the level as recorded.
        var result = GetHoguProc(hoguNo);
        if (result == ArtifactDraw.AtCap)
        {
            UICon.DispMaterialGetUI(L10n.Get("code.hogurouletteuicontroller_219"), Currency.Gold, GoldForCapped);
        }
        else
        {
            var notice = result == ArtifactDraw.LevelUp ? L10n.Get("code.hogurouletteuicontroller_226") : "";
            HoguDetailCon.InitSetup(hoguNo, notice, drawn: true);
            SFX.PlayGetHogu();
        }

        KeepDraw();
    }

    public void PushJurenGatyaBtn()
    {
        if (!Pay(GATYA_NEED_CRYSTAL * JUREN_CNT, "code.hogurouletteuicontroller_182")) return;

        SFX.PlayJurenGatyaSE();
        // Ten different artifacts: a repeated pick is thrown away without raising anything and
        // another is drawn. This needs at least ten artifacts to exist, or the loop could not end.
        var drawn = new OrderedDictionary<AF_MENU, ArtifactDraw>();
        while (drawn.Count < JUREN_CNT)
        {
            var hoguNo = DrawOne();
            if (!drawn.ContainsKey(hoguNo)) drawn.Add(hoguNo, GetHoguProc(hoguNo));
        }

        JurenHoguGetDialogCon.InitSetup(drawn);
        // Payouts are added up into one notice, so three capped artifacts give three times the
        // gold.
        var gold = GoldForCapped * drawn.Values.Count(result => result == ArtifactDraw.AtCap);
        if (gold > 0) UICon.DispMaterialGetUI(L10n.Get("code.hogurouletteuicontroller_168"), Currency.Gold, gold);
        KeepDraw();
    }

    public void PushCloseBtn() => CanvasEnable(false);

    private static AF_MENU DrawOne() => (AF_MENU)Dice.Range(0, CO.MDR.GetMstHoguCnt());

    private void KeepDraw()
    {
        Save.Save();
        CreateElementTable();

        // The restaurant runs on behind this screen, with a chance of customers that it worked out before the draw.
        GM.VillageMg.UpdateCreateVillagerParam();
    }

    private bool Pay(int gems, string tooFewKey)
    {
        // Having exactly the price is enough. Too few gems take nothing and only show the alert.
        var canPay = Save.MtGem >= gems;
        if (canPay) GM.UpdateMtGem(-gems);
        else GM.DispAlert(L10n.Get(tooFewKey));
        return canPay;
    }
}
