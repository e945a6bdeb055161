namespace Quelmar.Game.Village.Restaurant;

/// <summary>The visitor who waits by the road and offers gold for watching an ad.</summary>
public sealed class AdVillagerController(GameManager gm) : Visitor(gm)
{
    private const long BaseMoneyFactor = 10;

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
