/*
 * Collects the credentials for a restore and checks their form before PlayFabMg gets them. Blank
 * fields and a restore number that does not parse each end in an alert, and the layer stays open
 * with its text for another try. Only when both checks pass does RestoreStart run.
 */
using System.Globalization;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;
using Quelmar.Game.Services.Cloud;

namespace Quelmar.Game.Screens.Cloud;

/// <summary>Takes the user ID and the restore number of a cloud copy.</summary>
public sealed class DataRestoreLayerController : CommonBaseClass
{
    private const int InputLength = 20;

    private readonly DataCopyUIController host;
    private readonly TextBox userId = new("ui.cloud.user-id.hint") { MaxLength = InputLength };
    private readonly TextBox restoreCode = new("ui.cloud.restore-code.hint") { MaxLength = InputLength };

    public DataRestoreLayerController(DataCopyUIController screen)
        : base(screen)
    {
        host = screen;
        Add(new Dialog("ui.cloud.restore", PushCloseBtn)
        {
            new KeyLabel("ui.cloud.restore.how") { Wrap = true },
            new CredentialsWell("icons/cloud-down", userId, restoreCode),
            new KeyLabel("ui.cloud.restore.warning", TextStyle.Body.Colored(Theme.Bad)) { Wrap = true },
            new Button("ui.cloud.restore.start", ButtonKind.Go, PushRestoreBtn),
        });
    }

    public void InitSetup()
    {
        // Emptied on each opening, so nothing typed earlier shows up again.
        userId.Text = restoreCode.Text = "";
        CanvasGroupEnable(true);
    }

    public void PushRestoreBtn()
    {
        // Blanks are caught first, because an empty number would also fail to parse and bring up
        // the wrong message.
        if (string.IsNullOrWhiteSpace(userId.Text) || string.IsNullOrWhiteSpace(restoreCode.Text))
        {
            GM.DispAlert(L10n.Get("code.datarestorelayercontroller_40"));
        }
        else if (int.TryParse(restoreCode.Text, CultureInfo.InvariantCulture, out var number))
        {
            // The ID is trimmed by hand, while TryParse itself skips blanks around the number: "
            // 1234 " gives 1234.
            GM.PlayFabMg.RestoreStart(userId.Text.Trim(), number);
        }
        else
        {
            // Letters, or a number beyond the range of int such as 3000000000, get the
            // wrong-credentials message without a call to RestoreStart.
            GM.DispAlert(L10n.Get(PlayFabManager.WrongCredentialsKey));
        }
    }

    public void PushCloseBtn() => host.Close(this);
}
