/*
 * Offers three cloud actions, each as a picture, a text and a button. Copy and delete go through
 * Ask, which puts a question on the shared confirm screen and acts only on a Confirm; restore
 * opens its own layer instead, as it needs input first. Closing goes through the host, which
 * decides whether the whole screen goes too.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Cloud;

/// <summary>Offers to copy the save to the cloud, to restore one from there, and to delete everything.</summary>
public sealed class DataCopyLayerController : CommonBaseClass
{
    private readonly DataCopyUIController host;

    public DataCopyLayerController(DataCopyUIController screen)
        : base(screen)
    {
        host = screen;
        Add(new Dialog("ui.cloud.title", PushCloseBtn)
        {
            new Row(32)
            {
                Offer("icons/cloud-up", Theme.Green, "ui.cloud.copy", ButtonKind.Go, PushSaveBtn),
                Offer("icons/cloud-down", Theme.Blue, "ui.cloud.restore", ButtonKind.Neutral, PushDataRestoreBtn),
                Offer("icons/trash", Theme.Red, "ui.cloud.delete", ButtonKind.Danger, PushDataDeleteBtn),
            },
            new KeyLabel("ui.cloud.no-server", TextStyle.Note) { Wrap = true, Visible = !GM.Game.HasServer },
        });
    }

    public void InitSetup() => CanvasGroupEnable(true);

    public void PushCloseBtn() => host.Close(this);

    /// <summary>
    /// The keys go in as question, confirm and decline, which is not the order of their numbers.
    /// </summary>
    public void PushSaveBtn() => Ask(
        "code.datacopylayercontroller_36", "code.datacopylayercontroller_34", "code.datacopylayercontroller_35",
        ButtonKind.Go, DataSaveProc);

    public void PushDataDeleteBtn() => Ask(
        "code.datacopylayercontroller_93", "code.datacopylayercontroller_91", "code.datacopylayercontroller_92",
        ButtonKind.Danger, DataDeleteProc);

    public void PushDataRestoreBtn() => host.RestoreLayer.InitSetup();

    public void DataSaveProc() => GM.PlayFabMg.CloudDataSave();

    /// <summary>Resets the game without waiting for the backend.</summary>
    public void DataDeleteProc()
    {
        // Called before Save.Delete, so it runs while the local record still exists.
        GM.PlayFabMg.DataDeleteProc();
        Save.Delete();

        // This scene runs for one more frame, and a bare record lacks the rows that it reads.
        VersionSetup.SaveDataInitProc();
        // Set before AfterDataRestore, so that the flag is already up when the game is restarted
        // from there.
        Share.DataDeleteFlg = true;
        GM.AfterDataRestore();
    }

    /// <summary>
    /// One key gives two texts: "ui.cloud.copy" labels the button and "ui.cloud.copy.about"
    /// describes it, so a new offer needs both.
    /// </summary>
    private static Well Offer(string icon, Swatch color, string key, ButtonKind kind, Action onClick) => new Well(32)
    {
        new Medallion(icon, 320, color.Pale(0.55f)).Margin(top: 24),
        new KeyLabel($"{key}.about", TextStyle.Body.Centered()) { Wrap = true }.Grow(),
        new Button(key, kind, onClick).Width(620).Margin(bottom: 16),
    }.Size(780, 940);

    private void Ask(string questionKey, string confirmKey, string declineKey, ButtonKind kind, Action act) =>
        UICon.ConfirmUICon.AskByKeys(
            questionKey,
            confirmKey,
            declineKey,
            result =>
            {
                // Other results do nothing, so the player is back at the offers.
                if (result == ConfirmResult.Confirm) act();
            },
            kind);
}
