using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>The effect of a story that closes on a panel, which fades in step by step.</summary>
public abstract class EndingAnimeController(StoryStage stage, EndingPanel panel) : StoryBaseClass(stage)
{
    private const int Steps = 30;
    private const float StepSeconds = 0.1f;

    public EndingPanel EndingPanel => panel;

    public void EndingPanelFadeIn()
    {
        (panel.Visible, panel.Opacity) = (true, 0);
        StartRoutine(FadeIn());
    }

    protected override void PlaySpecial() => EndingPanelFadeIn();

    private IEnumerable<Wait> FadeIn()
    {
        for (var step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            panel.Opacity = (float)step / Steps;
        }
    }
}
