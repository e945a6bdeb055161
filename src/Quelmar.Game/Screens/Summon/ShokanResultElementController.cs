/*
 * Builds one cell of the ten-pull grid, which InitSetup refills for a result by switching between
 * the rays and mark of a new hero and a count of souls.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Summon;

/// <summary>One of ten pulls: a portrait, and under it either the souls it brought or the mark of a new hero.</summary>
public sealed class ShokanResultElementController : Column
{
    private readonly SoldierIconController SolIconCon = new(300);
    private readonly RankStars stars = new(54, Align.Center);
    private readonly Label name = new(TextStyle.Light);
    /// <summary>
    /// The negative margin lets the rays spread past the portrait without taking more room: 640 - 2
    /// * 170 = 300, the number given to the icon.
    /// </summary>
    private readonly Box rays = new Box(new RaysSkin(Theme.Gold)).Size(640).Margin(-170);
    private readonly Chip NewImg = new Chip(Theme.Red, "ui.summon.new").Height(84).MinWidth(240);
    private readonly Pill GetSoulCnt = new Pill(HeroLooks.SoulIcon).MinWidth(260);

    public ShokanResultElementController()
        : base(4)
    {
        Width = 400;
        // NewImg and GetSoulCnt can share one stack because InitSetup shows just one of them, and
        // its fixed height keeps the cell the same size in both cases.
        Add([new Stack { rays, SolIconCon }, stars.Margin(top: -36), name, new Stack { NewImg, GetSoulCnt }.Height(112)]);
    }

    public void InitSetup(SummonResult result)
    {
        SolIconCon.InitSetup(result.SolNo);
        stars.ShowHero(result.SolNo);
        name.Bind(() => HeroLooks.NameOf(result.SolNo));
        (rays.Visible, NewImg.Visible, GetSoulCnt.Visible) = (result.IsNew, result.IsNew, !result.IsNew);
        (GetSoulCnt.Icon.Key, GetSoulCnt.Text) = (result.SoulIcon, $"+{result.Count.Plain()}");
    }
}
