namespace Quelmar.Game.Flow.Manager;

// What happens as time passes outside the game: the new day, and the reward for having been away.
public sealed partial class GameManager
{
    private const int OFFLINE_HOTI_GET_THRESHOLD_SEC = 300;

    private static readonly (DM_MENU Mission, int Need)[] DailyNeeds =
    [
        (DM_MENU.KILL_ENEMY, 50),
        (DM_MENU.SHUTUGEKI, 2),
        (DM_MENU.TAP_CNT, 15),
        (DM_MENU.RYORI, 10),
        (DM_MENU.PLAY_SEC, 15),
        (DM_MENU.AD_WATCH, 3),
    ];

    /// <summary>The mode is changing, or the game is moving to the background. The record is saved afterwards.</summary>
    public event Action? Leaving;

    public void LoginDayCheck()
    {
        var today = CO.GetNowDay();
        if (today != Save.LastLoginDay)
        {
            Save.LastLoginDay = today;
            CO.AddNormalMissionCnt(NM_MENU.PLAY_DAY);
            Zero(Save.TodayUriageList);
            Save.Save();
        }

        if (IsRunning) BackgroundPassTimeCheck();
        DayCheck();
    }

    public void DayCheck()
    {
        var today = CO.GetNowDay();
        if (today != Save.DailyMissionSetDay) InitSetupDailyMission();
        if (today != Save.MeikyuShopSetDay && CO.CheckReleaseDungeon(CO.SWORD_SHIREN_DUNGEON_NO)) UICon.ResetMeikyuShopItem();
    }

    public static void InitSetupDailyMission()
    {
        Zero(Save.DailyMissionValue);
        Zero(Save.DailyMissionStatu);
        foreach (var (mission, need) in DailyNeeds.Append((DM_MENU.ALL_GET, Save.DailyMissionNeed.Count - 1)))
        {
            Save.DailyMissionTarget[(int)mission] = 1;
            Save.DailyMissionNeed[(int)mission] = need;
        }

        Save.TodayPlayTime = 0;
        Save.DailyMissionSetDay = CO.GetNowDay();
        Save.Save();
    }

    /// <summary>Offers the away reward, once for each absence that was long enough.</summary>
    public void BackgroundPassTimeCheck()
    {
        // A village that is being left could not show it any more; the offer stays open for the next return.
        if (Share.BattleMode != GameModeKind.Village || World.IsLoading || !Save.TutoralEndFlg) return;

        var passSec = CO.GetPassSecTime(Save.LastBackgroundTime);
        if (passSec <= OFFLINE_HOTI_GET_THRESHOLD_SEC || Save.LastBackgroundHoshuGet) return;

        Save.LastBackgroundHoshuGet = true;
        Save.Save();
        UICon.HotiHoshuUICon.InitSetup(passSec);
    }

    private void OnChangeBackgroundStatus(bool isBackground)
    {
        if (!isBackground)
        {
            LoginDayCheck();
            return;
        }

        RulesHost.Log("アプリがバックグラウンドへ");

        // Behind a reload the record may be a restored or a new one, which this scene has no say in.
        if (IsRunning && !World.IsLoading)
        {
            Leaving?.Invoke();
            SaveProc();
        }

        // Until the first village has offered the reward for the last absence, that absence must stay on record.
        if (!Share.StartUpKbn)
        {
            Save.LastBackgroundTime = CO.GetNowTimeStr();
            Save.LastBackgroundHoshuGet = false;
        }

        Save.Save();
    }

    private static void Zero<T>(List<T> list) => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list).Clear();
}
