using Microsoft.Extensions.Logging;
using Quelmar.Game.Flow;
using Quelmar.Online;

namespace Quelmar.Game.Services.Cloud;

/// <summary>The device's account on the backend. It outlives the scenes, because an answer may come after a reload.</summary>
public sealed partial class PlayFabManager(QuelmarGame game) : Behaviour
{
    private const int NoRestoreCode = -1;

    private IGameBackend Backend => game.Backend;

    public static string GenerateCustomID() => Guid.NewGuid().ToString();

    /// <summary>The sign-in at start-up. The game runs on whatever comes of it.</summary>
    public void InitSetup() => CustomIdLogin();

    public void CustomIdLogin() => CustomIdLogin(() => { }, Report);

    /// <summary>Makes requests that need an account, first signing in once more if the client is signed out.</summary>
    public void WhenSignedIn(Action requests, Action<BackendError> onError)
    {
        if (Backend.IsSignedIn) requests();
        else CustomIdLogin(requests, onError);
    }

    public void Report(BackendError error) => game.Log.LogWarning("A backend request failed. {Error}", error);

    public void DebugLoginUserIdDisp() => WhenSignedIn(
        () => Backend.GetUserData(data => RulesHost.Log($"UserName: {data.GetValueOrDefault("UserName")}"), Report), Report);

    private static string OwnOrNewCustomId() =>
        Save.PlayFabCunstomId == SaveData.NoCustomId ? GenerateCustomID() : Save.PlayFabCunstomId;

    private void CustomIdLogin(Action onSuccess, Action<BackendError> onError)
    {
        var customId = OwnOrNewCustomId();
        Backend.LoginWithCustomID(
            customId,
            login =>
            {
                Share.PlayFabId = login.PlayerId;
                if (login.NewlyCreated) AdoptNewAccount(customId, onSuccess, onError);
                else onSuccess();
            },
            onError);
    }

    private void AdoptNewAccount(string customId, Action onSuccess, Action<BackendError> onError)
    {
        Save.PlayFabCunstomId = customId;
        Save.Save();
        Backend.UpdateUserData(new Dictionary<string, string> { [CloudKeys.Irregular] = "0" }, () => { }, Report);
        if (Save.RestoreCode == NoRestoreCode)
        {
            onSuccess();
            return;
        }

        // The record's credentials were made on another backend. Unknown to this one, they would open no copy made here.
        PlayFabNamePassSet(Save.PlayFabUserId, Save.RestoreCode, onSuccess, error =>
        {
            Save.RestoreCode = NoRestoreCode;
            Save.Save();
            onError(error);
        });
    }

    private void ShowConnecting(bool shown) => game.GM.UICon.DataConnectionUICon.CanvasEnable(shown);

    /// <summary>An error callback that ends the wait and tells the player.</summary>
    private Action<BackendError> FailWith(string alertKey) => error =>
    {
        Report(error);
        Alert(alertKey);
    };

    private void Alert(string key) => OnceLoaded(() =>
    {
        ShowConnecting(false);
        game.GM.DispAlert(L10n.Get(key));
    });

    /// <summary>Acts now or, when the scene is about to go, in the next one.</summary>
    private void OnceLoaded(Action act)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (World.IsLoading)
            {
                yield return Wait.NextFrame;
            }

            act();
        }
    }
}
