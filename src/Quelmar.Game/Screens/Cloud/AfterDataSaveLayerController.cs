using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Cloud;

/// <summary>Shows what the player must write down to get their cloud copy back.</summary>
public sealed class AfterDataSaveLayerController : CommonBaseClass
{
    private readonly DataCopyUIController host;
    private readonly Label UserIDTx = Credential();
    private readonly Label RestoreCodeTx = Credential();

    public AfterDataSaveLayerController(DataCopyUIController screen)
        : base(screen)
    {
        host = screen;
        Add(new Dialog("ui.cloud.copied", PushCloseBtn)
        {
            new KeyLabel("ui.cloud.copied.about") { Wrap = true },
            new CredentialsWell("icons/check", UserIDTx, RestoreCodeTx),
            new KeyLabel("ui.cloud.copied.warning", TextStyle.Body.Colored(Theme.Bad)) { Wrap = true },
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn),
        });
    }

    public void InitSetup(int restoreCode)
    {
        (UserIDTx.Text, RestoreCodeTx.Text) = (Save.PlayFabUserId, restoreCode.Plain());
        CanvasGroupEnable(true);
    }

    public void PushCloseBtn() => host.Close(this);

    // One font in every language, so that the characters look the same wherever they are typed in again.
    private static Label Credential() =>
        new Label(TextStyle.Title.Sized(84).Centered()) { Plain = true, FontLanguage = Localization.English }
            .Height(140).Background(Skins.Inked(Theme.White, 24));
}
