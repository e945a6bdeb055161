using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial;

/// <summary>
/// The tutorial's dialog: someone explains a step, beside a spotlight on what they talk about. It blocks all beneath.
/// </summary>
public sealed partial class TutorialUIController(TutorialManager manager) : UIBaseClass(manager.GM, Layer.Tutorial)
{
    private const float Edge = 40;
    private const float HudBarHeight = 230;
    private const float DimSeconds = 0.25f;

    private static readonly Anchor[] Places =
        [Anchor.Bottom, Anchor.Top, Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft];

    private ITutorialTask? step;

    /// <summary>Whether the dialog is shown. Without it the screen is an unseen shield.</summary>
    public bool DispFlg => DialogCon.Visible;

    public void EnableTutorialUI(bool dispFlg)
    {
        if (dispFlg != IsOpen) CanvasEnable(dispFlg);
    }

    public void EnableTutorialTextDialog(bool dispFlg) => DialogCon.Visible = dispFlg;

    public void SetTutorial(ITutorialTask task)
    {
        RulesHost.Log($"Tutorial step {task.GetTutorialNo()} is explained.");
        step = task;
        portrait.Key = task.Speaker.Picture;
        balloon.Speaker = task.Speaker.Name();
        TutorialText.Text = CO.MDR.GetMstTutorial((TutorialTask)task.GetTutorialNo()).LocalizedDesc().Replace("&&", "\n");
        EnableTutorialUI(true);
        EnableTutorialTextDialog(true);
        speech.At(Places[0]).Margin(Edge, World.Interface.HidesField ? Edge : HudBarHeight, Edge, Edge);
        Follow(task.Guide());
        this.Pop(speech, from: 0.9f);
        spotlight.Opacity = 0;
        Animate().Unscaled().Step(DimSeconds, progress => spotlight.Opacity = progress);
    }

    public void PushCloseBtn() => CloseDialog();

    public void CloseDialog()
    {
        EnableTutorialTextDialog(false);
        EnableTutorialUI(false);
        manager.ClosetTutorialUI();
    }

    // The game goes on beneath: figures walk, and a battle may end.
    protected override void OnUpdate()
    {
        if (DispFlg && step is not null) Follow(step.Guide());
    }

    private void Follow(Guidance guidance)
    {
        spotlight.Spot = guidance.Circle;
        if (guidance.WayKey is { } key) wayText.SetKey(key);
        way.Visible = guidance.WayKey is not null;
        if (guidance.Circle is { } spot && Hidden(spot, speech.Anchor) > 0)
        {
            speech.Anchor = Places.MinBy(place => Hidden(spot, place));
        }
    }

    /// <summary>How much of a spot the speech would cover from a place.</summary>
    private float Hidden(Spot spot, Anchor place)
    {
        var before = speech.Anchor;
        speech.Anchor = place;
        World.Interface.Layout();
        var covered = SKRect.Intersect(speech.Bounds, spot.Outline.Rect);
        speech.Anchor = before;
        return covered.Width * covered.Height;
    }
}
