/*
 * Shows one mission as it is told to and decides nothing about payment. InitSetup fills in the
 * text, gauge and reward, then UpdateGetStatus sets colors and visibility from the state. A press
 * on the button goes out through onClaim, and the tab calls Celebrate once it has paid.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Rewards;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Missions;

/// <summary>One mission: its picture, its progress, its reward and the button that claims it.</summary>
public sealed class MissionElementController : Card
{
    private const float ButtonWidth = 300;

    private readonly Label MissionText = new(TextStyle.Heading);
    private readonly Gauge ProgressGage = new(Theme.Blue, 60);
    private readonly AdGetItemDispController GetItem = new();
    private readonly Button GetBtn;
    private readonly Sparkles sparkles = new();
    private readonly Row stamp = new(Theme.GapSmall, Align.Center)
    {
        new Image("icons/check", 96),
        new KeyLabel("ui.missions.done", TextStyle.Body.Colored(Theme.Good)),
    };

    public MissionElementController(string name, string icon, float iconSize, Action onClaim)
    {
        GetBtn = new Button("ui.missions.claim", ButtonKind.Go, onClaim) { Name = name, Width = ButtonWidth };
        Add(new Medallion(icon, iconSize));
        Add(new Column(16) { MissionText, ProgressGage }.Grow());
        // The claim row, the stamp and the sparkles share one place. Its minimum width of 300 +
        // 240 = 540 leaves room for the reward beside the button.
        Add(new Stack { new Row { GetItem.Grow(), GetBtn }, stamp, sparkles }.MinWidth(ButtonWidth + 240));
    }

    public void InitSetup(string title, MissionProgress progress, int rewardValue)
    {
        // Capped for display only: 12 of 10 is shown as 10 of 10, while the state below still
        // comes from the full count.
        var count = Math.Min(progress.Count, progress.Target);
        MissionText.Text = title;
        ProgressGage.Text = NumberTexts.OutOf(count, progress.Target);
        // The cast keeps 3 of 10 at 0.3, where whole numbers would give 0. A finished mission
        // fills the gauge whatever its count, since its target may lie beyond the counter.
        ProgressGage.Fill = progress.Done ? 1 : (float)count / progress.Target;
        GetItem.InitSetup(Currency.Gem, rewardValue);
        UpdateGetStatus(progress.State);
    }

    public void UpdateGetStatus(MissionState argStatus)
    {
        ProgressGage.Color = argStatus == MissionState.Running ? Theme.Blue : Theme.Green;
        stamp.Visible = argStatus == MissionState.Done;
        // The stamp and the claim row take turns. A running mission keeps its reward and button in
        // view, but the button is disabled.
        GetItem.Visible = GetBtn.Visible = !stamp.Visible;
        GetBtn.Interactable = argStatus == MissionState.Claimable;
    }

    public void Celebrate() => sparkles.Burst(Currency.Gem.Icon);
}
