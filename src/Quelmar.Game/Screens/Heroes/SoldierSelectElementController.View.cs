/*
 * Builds the hero card's widgets, as a low row with a portrait or as a tall card with the whole
 * figure. The constructor makes an occupant layout and a vacancy layout in the same place and lays
 * a veil over them. From then on the class's other methods only fill these widgets and switch
 * their visibility.
 */
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Heroes;

public sealed partial class SoldierSelectElementController
{
    private readonly SoldierIconController SoldierIconCon = new(216);
    private readonly Image figure = new();
    private readonly Label NameTx = new(TextStyle.Heading);
    private readonly Label LvTx = new(TextStyle.Muted);
    private readonly RankStars stars = new(48);
    private readonly Chip HideTx = new(Theme.Wood.Shade);
    private readonly Medallion WeaponImg = new(null, 88, Theme.Cream);
    /// <summary>
    /// One label for each entry of WorkStat.All, in that order; the grid and DispResParam pair them
    /// by position.
    /// </summary>
    private readonly Label[] ResParamTx = [.. WorkStat.All.Select(_ => new Label(TextStyle.Value.Sized(44)))];
    private readonly ItemElementBtnController[] SobiItemIcon;
    /// <summary>
    /// One name for each equipment slot. The icons are counted from this array, so the two stay the
    /// same length.
    /// </summary>
    private readonly Label[] SobiItemName = [new(TextStyle.Small) { Wrap = true }, new(TextStyle.Small) { Wrap = true }];
    private readonly Widget HideImg, ResParamObj, BattleParamObj, values, stage, occupant, vacancy;

    /// <param name="onClick">What a press does.</param>
    /// <param name="upright">Makes it a tall card with the whole figure, in place of a row with the portrait.</param>
    public SoldierSelectElementController(Action? onClick = null, bool upright = false)
        : base(onClick)
    {
        var cell = upright ? 170 : 150;
        SobiItemIcon = [.. SobiItemName.Select(_ => new ItemElementBtnController(cell) { IgnoresPointer = true })];
        BattleParamObj = new Grid(upright ? 1 : 2, 16)
        {
            SobiItemIcon.Zip(SobiItemName, (icon, name) => new Row(16) { icon, name.Grow() }),
        };
        ResParamObj = new Grid(2, Theme.GapSmall) { WorkStat.All.Zip(ResParamTx, StatCell) };
        // Both blocks take the same place, and ShowValues shows one of them at most.
        values = new Stack { ResParamObj.At(Anchor.MiddleBand), BattleParamObj.At(Anchor.MiddleBand) };
        // Made for both shapes though only the tall one places it, so that InitSetup can set its
        // background without asking which shape the card has. The portrait is likewise filled in
        // both.
        stage = new Stack { figure.Size(620, 536).At(Anchor.Bottom).Margin(-120, 0, -120, 56) };
        occupant = upright ? StandingLayout() : RowLayout();
        vacancy = upright ? new Column(Theme.Gap, Align.Center) : new Row(Theme.GapLarge, Align.Center);
        vacancy.Add(new Medallion("icons/plus", 190, Theme.Green));
        vacancy.Add(new KeyLabel("ui.heroes.choose", TextStyle.Muted.Centered()));
        HideImg = new Box(Skins.Veil) { HideTx.Height(80).At(Anchor.Right).Margin(right: 56) }.Hidden();
        Add(new Stack { occupant, vacancy }.MinHeight(216).Grow());
        // Put after the children already there, so that the veil lies over the card's content.
        Insert(Children.Count, HideImg);
        // Has to come last: it switches the value blocks, the occupant and the vacancy, which are
        // null until the steps above have run.
        EmpSoldier();
    }

    private static Widget StatCell(WorkStat stat, Label value) => new Row(Theme.GapSmall)
    {
        new Image(stat.Icon, 64),
        new KeyLabel(stat.ShortKey, TextStyle.Note).Grow(),
        value,
    }.Height(92).Padding(x: 18).Background(Skins.Well);

    private Row RowLayout() => new()
    {
        new Stack { SoldierIconCon, WeaponImg.At(Anchor.TopRight).Margin(top: -6, right: -14) },
        new Column(4) { NameTx, stars, LvTx }.Width(310).Margin(left: 8),
        values.Grow(),
    };

    /// <summary>
    /// Places the same name, stars, level, badge and values as RowLayout, so a card uses just one
    /// of the two. The badge sits on the stage here and grows from 88 to 112.
    /// </summary>
    private Column StandingLayout() => new(20)
    {
        stage.With(it => it.Add(WeaponImg.Size(112).At(Anchor.TopRight).Margin(16))).Grow(),
        new Column(4) { new Row { NameTx.Grow(), LvTx }, stars },
        new Divider(),
        values.Margin(bottom: 12),
    };

    private void ShowVacancy(bool vacant) => (vacancy.Visible, occupant.Visible) = (vacant, !vacant);
}
