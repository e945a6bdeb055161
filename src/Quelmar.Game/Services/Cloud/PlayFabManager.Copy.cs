using Quelmar.Game.Screens.Common;
using Quelmar.Online;

namespace Quelmar.Game.Services.Cloud;

// Making the cloud copy, and marking it deleted.
public sealed partial class PlayFabManager
{
    private const int UserNameLength = 11;
    private const int RestoreCodeDigits = 8;
    private const string DeleteFailedKey = "ui.cloud.delete-failed";

    /// <summary>Copies the last save to the account, which gets its credentials the first time.</summary>
    public void CloudDataSave()
    {
        ShowConnecting(true);
        WhenSignedIn(
            () =>
            {
                if (Save.RestoreCode == NoRestoreCode) MakeCredentialsAndUpload();
                else SavedataUploadProc();
            },
            FailWith(Save.RestoreCode == NoRestoreCode ? "code.playfabmanager_136" : "code.playfabmanager_246"));
    }

    /// <summary>Marks the copy deleted, then moves to a new account. Call it just before the record is reset.</summary>
    public void DataDeleteProc()
    {
        ShowConnecting(true);
        if (Backend.IsSignedIn)
        {
            MarkDeleted();
            return;
        }

        // Not the usual sign-in, which would write the old account into the new record.
        Backend.LoginWithCustomID(OwnOrNewCustomId(), _ => MarkDeleted(), FailWith(DeleteFailedKey));
    }

    private void MakeCredentialsAndUpload()
    {
        var userName = CO.GenerateRandomString(UserNameLength);
        var restoreCode = CO.GenerateRandomNumber(RestoreCodeDigits);
        PlayFabNamePassSet(
            userName,
            restoreCode,
            () =>
            {
                (Save.PlayFabUserId, Save.RestoreCode) = (userName, restoreCode);
                Save.Save();
                SavedataUploadProc();
            },
            FailWith("code.playfabmanager_136"));
    }

    private void PlayFabNamePassSet(string userName, int restoreCode, Action onSuccess, Action<BackendError> onError) =>
        Backend.AddUsernamePassword(
            $"{userName}@{RulesHost.Settings.AccountMailDomain}", userName, restoreCode.Plain(), onSuccess, onError);

    private void SavedataUploadProc()
    {
        SaveData.SettlePendingWrite();
        var copy = new Dictionary<string, string>
        {
            [CloudKeys.SaveText] = SaveData.GetSaveText(),
            [CloudKeys.LocalUserId] = Save.UserId,
            [CloudKeys.Deleted] = "0",
        };
        Backend.UpdateUserData(copy, () => OnceLoaded(ShowCredentials), FailWith("code.playfabmanager_246"));
    }

    private void ShowCredentials()
    {
        ShowConnecting(false);
        game.GM.UICon.DataCopyUICon.DispAfterDataSave(Save.RestoreCode);
    }

    private void MarkDeleted()
    {
        Backend.UpdateUserData(
            new Dictionary<string, string> { [CloudKeys.Deleted] = "1" }, () => { }, FailWith(DeleteFailedKey));
        Backend.UpdatePlayerStatistics(new Dictionary<string, int> { [CloudKeys.VillagerCount] = -1 }, () => { }, Report);

        // A frame later, the record has been reset and its reload has begun.
        Invoke(0, () => OnceLoaded(CustomIdLogin));
    }
}
