namespace Quelmar.Game.Screens.Artifacts;

/// <summary>One artifact, large: what it does, its level and its present worth.</summary>
public sealed class HoguDetailController(UIBaseClass screen) : CommonBaseClass(screen)
{
    public void InitSetup(AF_MENU hoguNo, string redDiscriptText)
    {
        var artifact = CO.MDR.GetMstHogu(hoguNo);
        var value = CO.GetAFKyokaValue(hoguNo);
        var picture = new Showcase(new HoguIconController(hoguNo, 440), 760);
        var facts = new Column
        {
            new Label(TextStyle.Title.Colored(Theme.Bad), redDiscriptText) { Visible = redDiscriptText.Length > 0 },
            new Label(TextStyle.Body, artifact.LocalizedDesc()) { Wrap = true },
            new StatRow("icons/star", "ui.artifacts.level") { Value = HoguRouletteUIController.LevelText(hoguNo) },
            new StatRow("icons/sparkle", "ui.artifacts.effect")
            {
                Value = hoguNo == AF_MENU.LV_UP ? $"+{value.Plain()}" : $"+{(value * 100).Plain()}%",
            },
        };
        var dialog = new Dialog
        {
            new Row(Theme.GapLarge) { picture, facts.Grow() },
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn) { IsClose = true },
        };
        dialog.TitleText = artifact.LocalizedName();

        CanvasGroupEnable(true);
        Clear();
        Add(dialog.Width(2000));
        Screen.Pop(picture, from: 0.2f);
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);
}
