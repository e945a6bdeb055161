namespace Quelmar.Game.Screens.Rewards;

/// <summary>A small dialog inside a screen, which hands over the gold that an ad has earned.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class AdRewardGetController : CommonBaseClass
{
    private readonly AdGetItemDispController reward = new(large: true);
    private Currency getKbn;
    private int getValue;

    public AdRewardGetController(UIBaseClass screen)
        : base(screen) => Add(new Dialog { reward, new Button("ui.common.collect", ButtonKind.Go, PushGetBtn) });

    public void Initsetup(Currency mtKbn, int mtValue)
    {
        CanvasGroupEnable(true);
        (getKbn, getValue) = (mtKbn, mtValue);
        reward.InitSetup(mtKbn, mtValue);
    }

    public void PushGetBtn()
    {
        if (getKbn == Currency.Gold) GM.UpdateMtGold(getValue);
        CanvasGroupEnable(false);
    }
}
