/*
 * Turns the effect numbers of story lines into changes on the shared stage. PlayAnime picks a
 * method, which fades the black or white cover, switches the sepia layer, or calls one of two
 * virtual hooks. Derived stories override those hooks and reuse Fade and Redden for their own
 * effects.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>The effects that every story has: fades through black and white, and sepia for what is long past.</summary>
public class StoryBaseClass(StoryStage stage) : Behaviour
{
    private const float FadeSeconds = 1;

    protected StoryStage Stage => stage;

    public void PlayAnime(StoryEffect animeNo)
    {
        // A number outside the enum can arrive here through a cast. Like None, it falls to the
        // null arm and plays nothing.
        Action? effect = animeNo switch
        {
            StoryEffect.FadeFromBlack => BlackOutFaceout,
            StoryEffect.FadeToBlack => BlackOutFaceIn,
            StoryEffect.SepiaOn => SepiaOn,
            StoryEffect.SepiaOff => SepiaOff,
            StoryEffect.FadeToWhite => WhiteOutFaceIn,
            StoryEffect.FadeFromWhite => WhiteOutFaceout,
            StoryEffect.Special => PlaySpecial,
            StoryEffect.SecondSpecial => PlaySecondSpecial,
            _ => null,
        };
        effect?.Invoke();
    }

    public void BlackOutFaceIn() => Fade(stage.IntroUIBk, 1);

    public void BlackOutFaceout() => Fade(stage.IntroUIBk, 0);

    public void WhiteOutFaceIn() => Fade(stage.WhiteoutBk, 1);

    public void WhiteOutFaceout() => Fade(stage.WhiteoutBk, 0);

    public void SepiaOn() => stage.SepiaBk.Visible = true;

    public void SepiaOff() => stage.SepiaBk.Visible = false;

    /// <summary>
    /// Empty rather than abstract, because this class itself runs the stories that have no special
    /// effect.
    /// </summary>
    protected virtual void PlaySpecial()
    {
    }

    protected virtual void PlaySecondSpecial()
    {
    }

    /// <summary>Fades a cover to each opacity in turn.</summary>
    protected void Fade(Widget cover, params float[] opacities)
    {
        // All steps join one tween: opacities 0.5 and 0 give a flash of one second up and one
        // second down.
        var tween = Animate();
        foreach (var opacity in opacities)
        {
            tween.To(() => cover.Opacity, value => cover.Opacity = value, opacity, FadeSeconds, Ease.OutQuad);
        }
    }

    protected void Redden(Image portrait)
    {
        // Read once before the animation, so each step mixes from the starting tint and not from
        // one already reddened.
        var from = portrait.Tint;
        Animate().Step(FadeSeconds, t => portrait.Tint = Theme.Mix(from, SKColors.Red, t), Ease.OutQuad);
    }
}
