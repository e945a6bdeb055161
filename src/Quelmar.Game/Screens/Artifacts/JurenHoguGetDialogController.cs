/*
 * Lays out the results of one draw as a grid in a closable dialog. InitSetup builds the dialog
 * anew from the pairs it is given, so the controller keeps no results of its own, and Prize turns
 * each pair into one cell. The OK button only hides the group; the old dialog stays in it until
 * the next InitSetup clears it.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Artifacts;

/// <summary>The ten artifacts of a ten-pull, springing up in the order in which they were drawn.</summary>
public sealed class JurenHoguGetDialogController(UIBaseClass screen) : CommonBaseClass(screen)
{
    private const int Columns = 5;
    private const float SecondsApart = 0.08f;

    public void InitSetup(IEnumerable<KeyValuePair<AF_MENU, ArtifactDraw>> drawn)
    {
        var GetHoguList = new Grid(Columns, Theme.Gap);
        foreach (var (i, (hoguNo, result)) in drawn.Index())
        {
            var prize = Prize(hoguNo, result);
            GetHoguList.Add(prize);
            // The index sets the delay, so cell 0 springs up at once and cell 9 after 9 * 0.08 =
            // 0.72 seconds.
            Screen.Pop(prize, delay: i * SecondsApart);
        }

        CanvasGroupEnable(true);
        Clear();
        Add(new Dialog("ui.artifacts.drawn")
        {
            GetHoguList,
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn) { IsClose = true },
        }.Width(2600));
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);

    /// <summary>
    /// A result that is neither New nor LevelUp falls through to the amber chip.
    /// </summary>
    private static Column Prize(AF_MENU hoguNo, ArtifactDraw result) => new(Theme.GapSmall)
    {
        new Showcase(new HoguIconController(hoguNo, 240), 380),
        new Label(TextStyle.Body.Centered(), CO.MDR.GetMstHogu(hoguNo).LocalizedName()),
        result switch
        {
            ArtifactDraw.New => new Chip(Theme.Red, "ui.artifacts.new"),
            ArtifactDraw.LevelUp => new Chip(Theme.Green, "code.hogurouletteuicontroller_226"),
            _ => new Chip(Theme.Amber, "ui.artifacts.capped"),
        },
    };
}
