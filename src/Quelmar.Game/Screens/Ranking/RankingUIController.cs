/*
 * Sends the player's name and sales to the backend and then shows the leaderboard. InitSetup
 * starts a chain of callbacks: sign-in, user data, the irregular mark, an upload of statistics for
 * players without the mark, and two leaderboard requests. Those requests fill myRanking and
 * topRankers, and CheckGetRankingInfo shows the page when both are set. The connection display
 * stays on from InitSetup until that point or until DispError. Answers can come after the screen
 * is gone, so Node.IsGone is tested before widgets are touched.
 */
using System.Globalization;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Services.Cloud;
using Quelmar.Game.Services.Ranking;
using Quelmar.Online;

namespace Quelmar.Game.Screens.Ranking;

/// <summary>The leaderboard: it sends the player's sales, then shows the top ten and the player's own place.</summary>
public sealed partial class RankingUIController(GameManager gm) : UIBaseClass(gm)
{
    private const int RANKING_MAX = 10;
    private const int RowsAroundPlayer = 3;
    private const float SettleSeconds = 0.6f;

    // Each is null until its answer has come.
    private List<RankingPlayerInfo>? topRankers;
    private RankingPlayerInfo? myRanking;

    private IGameBackend Backend => GM.Game.Backend;

    private PlayFabManager PlayFabMg => GM.PlayFabMg;

    public void InitSetup()
    {
        if (Save.RankingName.Length == 0) Save.RankingName = L10n.Get("Savedata_RankingName_Init");
        // The edit dialog calls this method again after a change, so both dialogs are hidden. The
        // old answers are cleared too, or the first new answer would be shown together with a
        // stale one.
        RankingInfoEditDialogCon.Visible = RankingIconSelectDialogCon.Visible = false;
        UICon.DataConnectionUICon.CanvasEnable(true);
        (topRankers, myRanking) = (null, null);
        PlayFabMg.WhenSignedIn(
            () =>
            {
                SetPlayerDisplayName(Save.RankingName);
                Backend.GetUserData(OnUserData, DispError);
            },
            DispError);
    }

    public void PushRankingInfoEditBtn() => RankingInfoEditDialogCon.InitSetup(Save.RankingIcon, Save.RankingName);

    public void DispRankingIconSelectDialog() => RankingIconSelectDialogCon.InitSetup();

    public void PushCloseBtn() => CanvasEnable(false);

    /// <summary>
    /// Nothing waits for this call, and a failure is only reported, so a refused name does not stop
    /// the ranking from loading.
    /// </summary>
    private void SetPlayerDisplayName(string displayName) =>
        Backend.UpdateUserTitleDisplayName(displayName, () => { }, PlayFabMg.Report);

    private void OnUserData(IReadOnlyDictionary<string, string> data)
    {
        // Without the key, the saved mark stays as it is. A flag of "0" gives 0, "2" gives 2 and
        // "abc" gives 1.
        if (data.TryGetValue(CloudKeys.Irregular, out var flag))
        {
            // The game only ever writes 0, so anything else, a word included, is a mark.
            Save.IrregularData = int.TryParse(flag, CultureInfo.InvariantCulture, out var number) ? number : 1;
        }

        // User data is sent for everyone, but statistics only when the mark is 0. A marked player
        // still sees the board without sending a new score.
        UpdateInternalPlayerInfoData();
        if (Save.IrregularData == 0) UpdateServerRanking();
        else GetRankingData();
    }

    private void UpdateInternalPlayerInfoData() =>
        Backend.UpdateUserData(RankingReport.UserData(Save), () => { }, PlayFabMg.Report);

    private void UpdateServerRanking() => Backend.UpdatePlayerStatistics(
        RankingReport.Statistics(Save),
        () =>
        {
            // The board is read 0.6 seconds after the upload succeeds, so that the new figures
            // have time to reach it.
            if (!Node.IsGone) Invoke(SettleSeconds, () => PlayFabMg.WhenSignedIn(GetRankingData, DispError));
        },
        DispError);

    private void GetRankingData()
    {
        GetMyRank();
        GetTopRanking();
    }

    private void GetMyRank() => Backend.GetLeaderboardAroundPlayer(
        RankingReport.URIAGE_ST_NAME,
        RowsAroundPlayer,
        entries =>
        {
            // Position counts from 0, so position 0 is shown as rank 1. A player missing from the
            // answer gets Unranked and sales of 0. Name and icon come from the save, so the
            // player's own row shows the current choice whatever the server holds.
            var own = entries.FirstOrDefault(entry => entry.PlayerId == Share.PlayFabId);
            var rank = own is null ? RankingElementController.Unranked : own.Position + 1;
            myRanking = new RankingPlayerInfo(rank, Save.RankingName, own?.StatValue ?? 0, Save.RankingIcon);
            CheckGetRankingInfo();
        },
        DispError);

    private void GetTopRanking() => Backend.GetLeaderboard(
        RankingReport.URIAGE_ST_NAME,
        RANKING_MAX,
        entries =>
        {
            // Ranks are numbered after the rows without sales are dropped, so sales of 500, 300
            // and 0 give ranks 1 and 2.
            topRankers = [.. entries.Take(RANKING_MAX).Where(HasSales).Select(ToRow)];
            CheckGetRankingInfo();
        },
        DispError);

    private static bool HasSales(LeaderboardEntry entry)
    {
        if (entry.StatValue <= 0) RulesHost.Log(L10n.Get("code.rankinguicontroller_272"));
        return entry.StatValue > 0;
    }

    private static RankingPlayerInfo ToRow(LeaderboardEntry entry, int index) => new(
        index + 1,
        ShownName(entry.DisplayName),
        entry.StatValue,
        entry.Statistics.GetValueOrDefault(CloudKeys.Icon));

    // The name is another player's or a server's word, and laying out one of any length would stall the game.
    private static string ShownName(string displayName)
    {
        // Line breaks become spaces, so "Al\nBo" is shown as "Al Bo". The cut counts runes, not
        // chars, so it cannot split a surrogate pair. A name with nothing left gets a default
        // text.
        var oneLine = displayName.ReplaceLineEndings(" ").Trim();
        var name = string.Concat(oneLine.EnumerateRunes().Take(BackendLimits.DisplayNameLength));
        return name.Length > 0 ? name : L10n.Get("code.rankinguicontroller_250");
    }

    private void CheckGetRankingInfo()
    {
        // The two requests may answer in either order. The first to arrive stops here and the
        // second fills the page.
        if (myRanking is null || topRankers is null || Node.IsGone) return;

        CanvasEnable(true);
        MyRankingInfo.InitSetup(myRanking);
        CreateRankingList(topRankers);
        UICon.DataConnectionUICon.CanvasEnable(false);
    }

    private void DispError(BackendError error)
    {
        // The error is reported even when the screen is gone; only the alert and the connection
        // display need the screen.
        PlayFabMg.Report(error);
        if (Node.IsGone) return;

        UICon.DataConnectionUICon.CanvasEnable(false);
        GM.DispAlert(L10n.Get("code.rankinguicontroller_222"));
    }
}
