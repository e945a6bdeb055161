using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Sortie;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial;

/// <summary>
/// The tutorial's dialog: someone explains a step, beside a spotlight on what they talk about. It blocks all beneath.
/// </summary>
public sealed partial class TutorialUIController(TutorialManager manager) : UIBaseClass(manager.GM, Layer.Tutorial)
{
    private const float Edge = 40;
    private const float HudBarHeight = 190;
    private const float DimSeconds = 0.25f;

    private const float WideSpeech = 2820;
    private const float NarrowSpeech = 2240;

    // The bottom first, where the bar holds only buttons that have names of their own; the top hides the page's header
    // and the village's switch and bubbles. In a corner the speech leaves the other side free.
    private static readonly (Anchor Anchor, float Width)[] Places =
    [
        (Anchor.Bottom, WideSpeech), (Anchor.BottomLeft, NarrowSpeech), (Anchor.BottomRight, NarrowSpeech),
        (Anchor.Top, WideSpeech), (Anchor.TopLeft, NarrowSpeech), (Anchor.TopRight, NarrowSpeech),
    ];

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
        (speech.Anchor, speech.Width) = Places[0];
        speech.Margin(Edge, (UnderTitleBar() ? Theme.TitleBarHeight : HudBarHeight) + Edge, Edge, Edge);
        Follow(task.Guide());
        this.Pop(speech, from: 0.9f);
        spotlight.Opacity = 0;
        Animate().Unscaled().Step(DimSeconds, progress => spotlight.Opacity = progress);
    }

    public void PushCloseBtn() => CloseDialog();

    /// <summary>
    /// Whether a screen hides the village, so that the speech goes under its title bar. Over the list of dungeons, which hides
    /// it too, the speech keeps the lower place that it has always had there.
    /// </summary>
    private bool UnderTitleBar() => World.Interface.HidesField && !GM.UICon.IsOpen<DungeonUIController>();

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
        Spot[] spots = [.. new[] { guidance.Circle, guidance.Finger }.OfType<Spot>()];
        if (spots.Length > 0 && Hidden(spots, (speech.Anchor, speech.Width ?? WideSpeech)) > 0)
        {
            // Up there the speech would hide a header, the switch or a bubble; of the places that hide as little of the
            // spots, the one that hides the fewest controls.
            SKRect[] controls = [.. ControlsBeneath()];
            (speech.Anchor, speech.Width) = Places.MinBy(place =>
                (Hidden(spots, place), IsTop(place.Anchor) ? Hidden(controls, place) : 0));
        }
    }

    private static bool IsTop(Anchor anchor) => anchor.Y == Align.Start;

    // What a player can press under the dialog: the controls of the topmost screen that takes the pointer, and above it.
    private IEnumerable<SKRect> ControlsBeneath()
    {
        var below = World.Interface.Canvases.TakeWhile(canvas => canvas != Canvas).Where(canvas => canvas.Visible).ToList();
        var from = Math.Max(0, below.FindLastIndex(canvas => canvas.Modal || canvas.Opaque));
        return below.Skip(from).SelectMany(canvas => canvas.VisibleWidgets()).OfType<Pressable>().Select(control => control.Bounds);
    }

    /// <summary>How much of these rectangles the speech would cover from a place.</summary>
    private float Hidden(IEnumerable<SKRect> rects, (Anchor Anchor, float Width) place)
    {
        var before = (speech.Anchor, speech.Width);
        (speech.Anchor, speech.Width) = place;
        World.Interface.Layout();
        var covered = rects.Sum(rect => SKRect.Intersect(speech.Bounds, rect) is var part ? part.Width * part.Height : 0);
        (speech.Anchor, speech.Width) = before;
        return covered;
    }

    private float Hidden(Spot[] spots, (Anchor Anchor, float Width) place) => Hidden(spots.Select(spot => spot.Outline.Rect), place);
}
