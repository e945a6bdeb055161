using Quelmar.Game.Services.Cloud;
using Quelmar.Game.Services.Ranking;
using Quelmar.Online;

namespace Quelmar.Playtest.Driver;

// Reaching the backend from outside the game.
public sealed partial class TestGame
{
    /// <summary>Signs in to the game's backend from another device, and waits for the requests made there.</summary>
    public TestGame AsAccount(string customId, Action<IGameBackend> requests)
    {
        using var device = GameBackend.Create(options.BackendUrl?.ToString(), DataFolder);
        Game.Backend.WaitForAnswers();
        device.LoginWithCustomID(customId, _ => { }, Refused);
        Settle();
        requests(device);
        Settle();
        return this;

        void Settle()
        {
            device.WaitForAnswers();
            device.DeliverAnswers();
        }
    }

    /// <summary>Puts another player on the leaderboard, with sales in thousands.</summary>
    public TestGame AddRival(string name, int sales, int icon = 0) => AsAccount($"rival {name}", device =>
    {
        if (name.Length > 0) device.UpdateUserTitleDisplayName(name, () => { }, Refused);
        var statistics = new Dictionary<string, int> { [RankingReport.URIAGE_ST_NAME] = sales, [CloudKeys.Icon] = icon };
        device.UpdatePlayerStatistics(statistics, () => { }, Refused);
    });

    /// <summary>What the backend holds for the current record's account.</summary>
    public IReadOnlyDictionary<string, string> CloudData()
    {
        IReadOnlyDictionary<string, string> data = new Dictionary<string, string>();
        AsAccount(Save.PlayFabCunstomId, device => device.GetUserData(answer => data = answer, Refused));
        return data;
    }

    public TestGame SetCloudData(string key, string value) => AsAccount(
        Save.PlayFabCunstomId,
        device => device.UpdateUserData(new Dictionary<string, string> { [key] = value }, () => { }, Refused));

    internal static void Refused(BackendError error) => throw new PlayException($"The backend refused a request. {error}");
}
