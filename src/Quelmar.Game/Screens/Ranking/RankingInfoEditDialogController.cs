/*
 * Edits the player's ranking name and icon. InitSetup must run first, because it keeps the
 * starting values that closing compares against. The icon is saved as soon as it is picked in the
 * icon dialog, the name only on closing. The OK button and the dialog's own close share
 * PushCloseBtn, so there is no way out that drops the changes.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;
using Quelmar.Online;

namespace Quelmar.Game.Screens.Ranking;

/// <summary>Where the player chooses the name and the icon that others see.</summary>
public sealed class RankingInfoEditDialogController : CommonBaseClass
{
    private const int MIN_NAME_CNT = 3;

    private readonly RankingUIController RankingUICon;
    private readonly RankingIconController RankingIconCon = new(380);
    private readonly TextBox RankingNameInput = new() { MaxLength = BackendLimits.DisplayNameLength };
    /// <summary>
    /// The icon and name at opening, kept only to tell on closing whether anything changed.
    /// </summary>
    private int initIconNo;
    private string initName = "";

    public RankingInfoEditDialogController(RankingUIController screen)
        : base(screen)
    {
        RankingUICon = screen;
        Add(new Dialog("ui.ranking.edit", PushCloseBtn)
        {
            new Row(64)
            {
                new PictureButton(PushRankingIcon)
                {
                    RankingIconCon,
                    new Medallion("icons/pencil", 120, Theme.White).At(Anchor.BottomRight),
                }.Named("Icon"),
                new Column(Theme.Gap)
                {
                    new Heading("ui.ranking.name"),
                    RankingNameInput,
                    new Label(TextStyle.Note) { Wrap = true }
                        .With(hint => hint.SetKey("ui.ranking.name.about", MIN_NAME_CNT, BackendLimits.DisplayNameLength)),
                }.Width(1100),
            },
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn),
        });
    }

    public void InitSetup(int argIconNo, string argName)
    {
        CanvasGroupEnable(true);
        (initIconNo, initName, RankingNameInput.Text) = (argIconNo, argName, argName);
        RankingIconCon.SetIcon(argIconNo);
    }

    public void PushRankingIcon() => RankingUICon.DispRankingIconSelectDialog();

    public void SetIcon(int argIconNo)
    {
        // Saved without waiting for OK. initIconNo is left alone, so closing still notices the
        // change; picking another icon and then the first one again counts as none.
        Save.RankingIcon = argIconNo;
        RankingIconCon.SetIcon(argIconNo);
    }

    /// <summary>Closing accepts the name, so the dialog stays open while the name is too short.</summary>
    public void PushCloseBtn()
    {
        // Outer spaces are cut before the length test, so " ab " counts as 2 and is refused. The
        // early return then leaves the saved name as it was.
        var name = RankingNameInput.Text.Trim();
        if (name.Length < MIN_NAME_CNT)
        {
            GM.DispAlert(L10n.Get("msg.RankingInfoEditDialogController.71", MIN_NAME_CNT));
            return;
        }

        Save.RankingName = name;
        CanvasGroupEnable(false);
        // Setting the screen up again sends the name and reloads the rows, so it is done only
        // after a real change.
        if (Save.RankingIcon != initIconNo || name != initName) RankingUICon.InitSetup();
    }
}
