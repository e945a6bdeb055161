namespace Quelmar.Game.Village.Restaurant;

/// <summary>The visitor who waits by the road and offers gold for watching an ad.</summary>
public sealed class AdVillagerController(GameManager gm) : Visitor(gm)
{
    private const long BaseMoneyFactor = 10;

    // The offer in its bubble is what the player aims at, while it is still on its way: the bubble is inside, with room.
    protected override Vector2 TapSize => new(2, 2.6f);

    public override void TapPanel()
    {
        SFX.PlayOpenAdBox();
        UICon.DispAdWatchUI(Currency.Gold, BaseMoneyFactor * CO.GetMoneyForStoreLv());
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HukidashiCon.DispAdHukidashi();
        HukidashiCon.SetHukidashiColor(yellow: true);
    }

    protected override void OnUpdate()
    {
        if (!StrollTo(VillageLayout.AdVillagerStandPos)) return;

        Play(VillagePoses.Beckon);
        Enabled = false;
    }
}
