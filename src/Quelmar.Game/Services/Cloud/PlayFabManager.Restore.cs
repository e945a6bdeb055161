/*
 * Signs in to the other account, fetches its data, waits out any scene load and then tries to
 * restore the save text. A failed sign-in only raises an alert; a failure after it also signs back
 * in with the device's own id.
 */
using System.Globalization;
using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Services.Cloud;

// Fetching the cloud copy of another account.
public sealed partial class PlayFabManager
{
    public const string WrongCredentialsKey = "code.playfabmanager_281";

    public void RestoreStart(string argUserName, int argPass)
    {
        ShowConnecting(true);
        Backend.LoginWithUsername(
            argUserName,
            argPass.Plain(),
            login =>
            {
                Share.PlayFabId = login.PlayerId;
                CloudDataRestore();
            },
            FailWith(WrongCredentialsKey));
    }

    /// <summary>
    /// A missing or unreadable mark counts as not deleted.
    /// </summary>
    private static bool IsDeleted(IReadOnlyDictionary<string, string> data) =>
        int.TryParse(data.GetValueOrDefault(CloudKeys.Deleted), CultureInfo.InvariantCulture, out var mark) && mark == 1;

    private void CloudDataRestore() => Backend.GetUserData(
        data => OnceLoaded(() => LoadAndInit(data)),
        error =>
        {
            Report(error);
            RefuseRestore("ui.cloud.read-failed");
        });

    private void LoadAndInit(IReadOnlyDictionary<string, string> data)
    {
        // The order matters: TryRestore runs only for a copy that is not marked deleted and has a
        // save text.
        var restored = !IsDeleted(data) && data.TryGetValue(CloudKeys.SaveText, out var text) && SaveData.TryRestore(text);
        if (restored) game.GM.AfterDataRestore();
        else RefuseRestore("code.playfabmanager_324");
    }

    // Left on the other account, this device's next upload would overwrite that account's copy.
    private void RefuseRestore(string alertKey)
    {
        // Also sets Share.PlayFabId back from the other account once the sign-in succeeds; the
        // alert does not wait for that.
        CustomIdLogin();
        Alert(alertKey);
    }
}
