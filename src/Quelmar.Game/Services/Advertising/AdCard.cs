/*
 * Builds the poster once and then leaves its changes to whoever runs the ad. HouseAd calls
 * ShowCountdown as its tween advances and ShowEarned when that completes; closing the card raises
 * the ad's Closed event.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Services.Advertising;

/// <summary>A poster for one of the restaurant's dishes, over a countdown.</summary>
public sealed class AdCard : Dialog
{
    private const float Sway = 4;

    private readonly Gauge countdown = new(Theme.Amber, 84);
    private readonly Image dish;

    public AdCard(int foodNo, Action onClose)
        : base("ui.ad.title", onClose)
    {
        dish = new Image(ArtKeys.Dish(foodNo), 520);
        var poster = new Stack
        {
            new Image("scenes/story-feast") { Cover = true },
            new Box(Skins.Round(Theme.Cream)) { dish }.Size(680).At(Anchor.Center),
            new Image("scenes/logo").Size(640, 300).At(Anchor.TopLeft).Margin(32),
            new Image("heroes/0").Size(760, 656).At(Anchor.BottomLeft),
            new Image("heroes/1") { FlipX = true }.Size(760, 656).At(Anchor.BottomRight),
        };
        // Keeps the cover picture and the heroes from spilling over the inked frame.
        poster.ClipsChildren = true;
        Add(new Box(Skins.Inked(Theme.Ink, 12)) { poster }.Size(2200, 1000).Padding(8));
        var slogan = L10n.Get("ui.ad.slogan", CO.MDR.GetMstFood(foodNo).LocalizedName());
        Add(new Label(TextStyle.Title.Centered(), slogan).Width(2200));
        Add(countdown);
    }

    /// <summary>
    /// Expects progress from 0 to 1 over the whole length. Rounding up means that halfway through 5
    /// seconds the text says 3, and 0 appears only at the very end. The sway follows elapsed
    /// seconds, so its pace is the same for any length.
    /// </summary>
    public void ShowCountdown(float progress, float seconds)
    {
        countdown.Fill = progress;
        countdown.Text = L10n.Get("ui.ad.countdown", (int)MathF.Ceiling(seconds * (1 - progress)));
        dish.Rotation = Sway * Poses.Wave(progress * seconds / 2);
    }

    /// <summary>
    /// Unlocks the close button, which HouseAd keeps locked until now for an interstitial; a
    /// rewarded ad can be closed early, without its reward.
    /// </summary>
    public void ShowEarned()
    {
        (countdown.Color, countdown.Text) = (Theme.Green, L10n.Get("ui.ad.earned"));
        CloseButton.Interactable = true;
    }
}
