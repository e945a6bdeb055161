/*
 * Runs the result of a won normal dungeon, from showing the spoils to paying them out. InitSetup
 * draws the stage result once and shows it; nothing is paid until PushGetBtn or PushRetryBtn,
 * which both go through VicCommonProc. An earned ad only sets adWatchFlg, which VicCommonProc
 * reads to add the bonus set. Unless this is a first clear, a countdown can press retry by itself
 * while Save.AutoRepeatFlg is on.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Results;

/// <summary>The spoils of a normal dungeon, to take home or to take before fighting the stage again.</summary>
public sealed partial class DungeonResultUIController(GameManager gm) : VictoryScreen(gm)
{
    public const int FIRST_CLEAR_GET_GEM = 50;

    private const int AUTO_REPEAT_WAIT_TIME = 5;
    private const int AdSoulTimes = 3;

    private bool adWatchFlg;
    private Routine? autoRepeatCor;

    // The number last shown by the countdown, which goes on from there when it is switched on again.
    private int repeatCount;

    public StageResultInfoData ResultData { get; private set; } = new();

    private long ResultSoul => GM.BattleMg.GetResultSoul();

    /// <summary>
    /// Keeps the result in ResultData so that the items shown are the ones VicCommonProc later
    /// stores. adWatchFlg is reset before AdBtnUpdate, which chooses between the ad button and the
    /// taken chip by it.
    /// </summary>
    public void InitSetup()
    {
        ResultData = CO.GetStageResult(Share.DungeonNo, Share.DungeonStage, StageResultKind.Battle);
        BaseHoshuObj.InitSetup(ResultSoul, ResultData.mt0, ResultData.mt1, ResultData.sobi);
        AdHoshuObj.InitSetup(AdSoulTimes * ResultSoul, ResultData.adMt0, ResultData.adMt1, ResultData.adSobi);
        adWatchFlg = false;
        CanvasEnable(true);
        AdBtnUpdate();
        BaseHoshuObj.Reveal(this);

        var firstClear = GetFirstClear();
        FirstClearHoshuObj.Visible = firstClear;
        RetryBtn.Visible = AutoRepeatObj.Visible = !firstClear;
        if (!firstClear)
        {
            // One more than the first number shown, because Countdown subtracts before it shows.
            // The label is set separately, as no countdown runs while auto repeat is off.
            repeatCount = AUTO_REPEAT_WAIT_TIME + 1;
            ShowCount(AUTO_REPEAT_WAIT_TIME);
            UpdateAutoRepeatCheck();
        }

        // Goes down by one for each result shown, but not below 0; an earned ad reward sets it
        // back to CO.INTER_AD_INTERVAL.
        Save.InterAdCnt = Math.Max(Save.InterAdCnt - 1, 0);
    }

    public void PushGetBtn()
    {
        // Stops the countdown first, so that it cannot start a retry once the player has chosen to
        // go home.
        StopRepeatUpdate();
        GM.ExecTutorialTrg(TutorialTask.BackHomeTask);
        CO.TutorialFinishIfUnfinish(TutorialTask.BackHomeTask);
        // Must come before VicCommonProc: that records the clear, after which GetFirstClear is no
        // longer true.
        if (GetFirstClear()) GrantFirstClear();
        VicCommonProc();
        GM.ChangeIdleMode();
    }

    /// <summary>
    /// Reached from the button and from the end of the countdown. It grants no first-clear rewards,
    /// since InitSetup hides the button and starts no countdown on a first clear.
    /// </summary>
    public void PushRetryBtn()
    {
        StopRepeatUpdate();
        VicCommonProc();
        GM.DungeonRetry();
    }

    public void PushAdWatchBtn() => GM.Game.AdMob.Offer(CallBackFromAdMobController);

    public void PushAutoRepeatBtn()
    {
        Save.AutoRepeatFlg = !Save.AutoRepeatFlg;
        UpdateAutoRepeatCheck();
    }

    public void PushDamageResultBtn() => UICon.SoldierDamageResultUICon.InitSetup();

    public void StopRepeatUpdate() => autoRepeatCor?.Stop();

    /// <summary>The ad's outcome: an earned reward is granted, anything else grants nothing.</summary>
    public void CallBackFromAdMobController(AdResultCode result)
    {
        if (result == AdResultCode.RewardEarned) GetAdReward();
    }

    private void GetAdReward()
    {
        adWatchFlg = true;
        Save.InterAdCnt = CO.INTER_AD_INTERVAL;
        AdBtnUpdate();
        AdHoshuObj.Reveal(this);
        SFX.PlayMissionResult();
    }

    private void AdBtnUpdate() => (AdWatchBtn.Visible, adTaken.Visible) = (!adWatchFlg, adWatchFlg);

    private void UpdateAutoRepeatCheck()
    {
        AutoRepeatImg.IsOn = Save.AutoRepeatFlg;
        AutoRepeatCountDownTx.Color = Save.AutoRepeatFlg ? Theme.Good : Theme.Grey.Shade;
        // Stops the running countdown before a new one starts; two at once would both subtract
        // from repeatCount.
        StopRepeatUpdate();
        if (Save.AutoRepeatFlg) autoRepeatCor = StartRoutine(Countdown());
    }

    /// <summary>
    /// Starting from 6 it shows 5, 4, 3, 2, 1 and 0 for a second each, then retries. Switched off
    /// at 3 and on again, it goes on with 2.
    /// </summary>
    private IEnumerable<Wait> Countdown()
    {
        while (--repeatCount >= 0)
        {
            ShowCount(repeatCount);
            yield return Wait.RealSeconds(1);
        }

        PushRetryBtn();
    }

    private void ShowCount(int seconds) => AutoRepeatCountDownTx.SetKey("msg.DungeonResultUIController.121", seconds);

    /// <summary>
    /// Pays souls and items and records the clear. The ad's souls come on top of the base: 100
    /// souls become 100 + 300 = 400.
    /// </summary>
    private void VicCommonProc()
    {
        Currency.Soul.Change(ResultSoul, save: false);
        if (adWatchFlg) Currency.Soul.Change(AdSoulTimes * ResultSoul, save: false);
        CO.AddSokoStageResult(ResultData, adWatchFlg);
        RecordClear();
        Share.BattleEndKbn = BattleEndKind.RewardsTaken;
    }
}
