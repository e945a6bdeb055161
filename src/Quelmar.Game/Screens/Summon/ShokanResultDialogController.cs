/*
 * Shows what one grant brought, with the hero's figure on the summon circle and the name, stars,
 * story, weapon, skill and souls in a column. The widgets are built once; InitSetup fills them
 * from the SummonResult and the hero's data, then Enter plays the entrance. A new hero, souls for
 * a known hero and spare souls share this layout and differ in what is visible and in the text
 * keys. The rays turn in OnTick, apart from the entrance tween.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Summon;

/// <summary>The hero of one pull, stepping out of the light onto the stone circle.</summary>
public sealed class ShokanResultDialogController : CommonBaseClass
{
    private readonly Image figure = new Image().Named("Summoned hero").Size(880, 760);
    /// <summary>
    /// The margin of -120 makes rays 1400 wide claim only 1400 - 240 = 1160 of room, and the circle
    /// clips what goes past its edge.
    /// </summary>
    private readonly Box rays = new Box(new RaysSkin(Theme.Gold)).Size(1400).Margin(-120);
    private readonly Box flash = new(new RoundedSkin(Theme.White));
    private readonly Label GetNewObj = new KeyLabel("ui.summon.new-hero", TextStyle.Banner.Colored(Theme.Gold));
    private readonly Label NameTx = new(TextStyle.Title.Sized(96));
    private readonly RankStars stars = new(76);
    private readonly Label story = new(TextStyle.Body) { Wrap = true };
    private readonly StatRow weapon = new(ArtKeys.Kind(SobiType.Sword), "ui.summon.weapon");
    private readonly StatRow skill = new("icons/sparkle", "ui.heroes.skill");
    private readonly StatRow souls = new(HeroLooks.SoulIcon, null, Theme.Purple);
    private readonly Label soulsNote = new(TextStyle.Note) { Wrap = true };
    private Tween? entrance;

    public ShokanResultDialogController(UIBaseClass screen)
        : base(screen) => Add(new Dialog("ui.summon.result", PushCloseBtn)
        {
            new Row(56)
            {
                new SummonCircle
                {
                    rays,
                    figure.At(Anchor.Bottom).Margin(bottom: 236),
                    GetNewObj.At(Anchor.TopBand).Margin(40),
                    flash,
                }.Size(1480, 1200),
                new Column(20)
                {
                    NameTx,
                    stars,
                    new Divider(),
                    story.Grow(),
                    weapon,
                    skill,
                    souls,
                    soulsNote,
                    new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn).Named("Accept hero").At(Anchor.MiddleBand),
                }.Size(900, 1200),
            },
        });

    public void InitSetup(SummonResult result)
    {
        var hero = CO.MDR.GetMstSoldier(result.SolNo);
        var spare = result.Kind == SummonResultKind.SpareSouls;
        CanvasGroupEnable(true);
        figure.Key = ArtKeys.Hero(hero.no);
        NameTx.Bind(hero.LocalizedName);
        story.Bind(hero.LocalizedDesc);
        stars.Show(hero.rank);
        (weapon.Icon.Key, weapon.Value) = (ArtKeys.Kind(hero.atkType), HeroLooks.WeaponName(hero.atkType));
        (skill.Icon.Key, skill.Value) = (ArtKeys.Skill(hero.acskill), CO.MDR.GetMstActiveSkill(hero.acskill).LocalizedAcName());
        (GetNewObj.Visible, rays.Visible, souls.Visible) = (result.IsNew, result.IsNew, !result.IsNew);
        (souls.Icon.Key, souls.Value) = (result.SoulIcon, $"+{result.Count.Plain()}");
        // The souls row is hidden for a new hero, so its name only has to tell spare souls from
        // the hero's own.
        souls.NameLabel.SetKey(spare ? "ui.summon.spare-souls" : "ui.heroes.souls");
        // Unlike the row above, the note stays visible in all three cases, so the new hero is
        // tested first.
        soulsNote.SetKey(
            result.IsNew ? "ui.summon.new-hero.note" : spare ? "ui.summon.spare-souls.note" : "ui.heroes.souls.hint");
        Enter();
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);

    /// <summary>
    /// Scaling by the elapsed seconds keeps the turning speed independent of the frame rate.
    /// </summary>
    protected override void OnTick(float seconds) => rays.Rotation += seconds * Rays.DegreesPerSecond;

    private void Enter()
    {
        // An entrance still running is stopped before the starting values are set, or it would go
        // on overwriting them. The values are set outside the tween because the later steps touch
        // the tint and the banner only when their turn comes; until then a second showing would
        // keep the end state of the first.
        entrance?.Stop();
        (flash.Opacity, figure.Tint, GetNewObj.Opacity) = (1, SKColors.Black, 0);
        // The flash fades while the figure springs up, then the black silhouette takes on its
        // colours, and the banner comes last, shrinking from 1.8 to 1. The banner step also runs
        // for a hero who is not new, but GetNewObj is hidden then.
        entrance = Screen.Animate().Unscaled()
            .Step(0.35f, t => flash.Opacity = 1 - t)
            .Spring(figure, 0.45f, from: 0.4f).Joined()
            .Step(0.2f, t => figure.Tint = Theme.Mix(SKColors.Black, SKColors.White, t))
            .Step(0.3f, t => (GetNewObj.Opacity, GetNewObj.Scale) = (t, float.Lerp(1.8f, 1, t)), Ease.OutBack);
    }
}
