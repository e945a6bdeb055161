/*
 * Shows a batch of results in a grid of elements that are built once and refilled by InitSetup,
 * which then reveals them in order through a single tween.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Summon;

/// <summary>The results of ten pulls, turned up one after another.</summary>
public sealed class Shokan10ResultDialogController : CommonBaseClass
{
    private const float SecondsEach = 0.13f;

    private readonly ShokanResultElementController[] ResultElement =
        [.. Enumerable.Range(0, HeroSummonUIController.ManyPulls).Select(_ => new ShokanResultElementController())];

    private Tween? reveal;

    public Shokan10ResultDialogController(UIBaseClass screen)
        : base(screen) => Add(new Dialog("ui.summon.result", PushCloseBtn)
        {
            new SummonCircle { new Grid(5, 48) { ResultElement }.At(Anchor.Center) }.Size(2500, 1220),
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn).Width(600),
        });

    public void InitSetup(IEnumerable<SummonResult> results)
    {
        CanvasGroupEnable(true);
        // Stops a reveal still running from an earlier call, or two tweens would write the opacity
        // and scale of the same elements.
        reveal?.Stop();
        reveal = Screen.Animate().Unscaled();
        foreach (var (element, result) in ResultElement.Zip(results))
        {
            element.InitSetup(result);
            element.Opacity = 0;
            // A new hero takes 0.39 seconds to appear instead of 0.13, so ten pulls with one new
            // hero among them take 9 * 0.13 + 0.39 = 1.56 seconds.
            var seconds = result.IsNew ? 3 * SecondsEach : SecondsEach;
            reveal.Step(seconds, t => (element.Opacity, element.Scale) = (t, float.Lerp(0.3f, 1, t)), Ease.OutBack);
        }
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);
}
