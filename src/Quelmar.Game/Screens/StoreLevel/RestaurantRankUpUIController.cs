namespace Quelmar.Game.Screens.StoreLevel;

/// <summary>The banner that celebrates a new store level. It runs on real time and blocks nothing.</summary>
public sealed class RestaurantRankUpUIController(GameManager gm) : UIBaseClass(gm, Layer.Banner)
{
    private const float FadeInDuration = 1.6f;
    private const float VisibleDuration = 6;
    private const float FadeOutDuration = 1;

    private readonly Label levelTx = new(TextStyle.Banner.Colored(Theme.Gold));
    private readonly Image rays = new("fx/rays", 520);
    private Tween? fade;

    private Row Banner => field ??= new Row(36)
    {
        new Stack { rays.Margin(-160), new Image("icons/store", 200) }.Size(200, 200),
        new KeyLabel("ui.store.rank-up", TextStyle.Banner.Sized(88)),
        levelTx,
    }.Background(new ButtonSkin(Theme.Red)).Padding(64, 16, 80, 34).At(Anchor.Top).Margin(top: 220).With(it => it.IgnoresPointer = true);

    public void InitSetup()
    {
        CanvasEnable(true);
        SFX.PlayRestauranRankUpSE();
        levelTx.SetKey("ui.store.level", Save.StoreLv);
        fade?.Stop();
        Banner.Opacity = 0;
        fade = Animate().Unscaled()
            .Step(FadeInDuration, t => Banner.Opacity = t)
            .Step(FadeInDuration, t => Banner.Scale = float.Lerp(0.6f, 1, t), Ease.OutBack).Joined()
            .Pause(VisibleDuration)
            .Step(FadeOutDuration, t => Banner.Opacity = 1 - t)
            .OnComplete(() => CanvasEnable(false));
    }

    protected override Widget Build() => Banner;

    protected override void OnUpdate()
    {
        if (IsOpen) rays.Rotation += 20 * Time.UnscaledDelta;
    }
}
