/*
 * Shows a banner with the current store level, plays its sound, and hides itself when the banner's
 * effect completes.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Screens.StoreLevel;

/// <summary>Celebrates a new store level, and blocks nothing meanwhile.</summary>
public sealed class RestaurantRankUpUIController(GameManager gm) : UIBaseClass(gm, Layer.Banner)
{
    private readonly Label levelTx = new(TextStyle.Banner.Colored(Theme.Gold));

    /// <summary>
    /// Built on first use, since a field initialiser cannot refer to this.
    /// </summary>
    private RankUpEffectController Banner => field ??= new(this, "icons/store", "ui.store.rank-up")
    {
        FadeInDuration = 1.6f,
        VisibleDuration = 6,
        FadeOutDuration = 1,
    };

    public void InitSetup()
    {
        CanvasEnable(true);
        SFX.PlayRestauranRankUpSE();
        // Reads the level from the save, so it must already be raised when InitSetup is called.
        levelTx.SetKey("ui.store.level", Save.StoreLv);
        Banner.InitSetup().OnComplete(() => CanvasEnable(false));
    }

    protected override Widget Build() => Banner.With(banner => banner.Add(levelTx)).At(Anchor.Top).Margin(top: 190);
}
