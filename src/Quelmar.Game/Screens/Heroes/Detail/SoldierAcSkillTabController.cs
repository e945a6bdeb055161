/*
 * Shows a hero's active skill with its icon, name, description and cool-down. InitSetup finds the
 * skill through the hero's master data and fills the page from it. Nothing it reads depends on the
 * hero's level, so it needs to run just when another hero is shown.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>A hero's active skill: what it does and how often.</summary>
public sealed class SoldierAcSkillTabController : CommonBaseClass
{
    private const int Percent = 100;

    private readonly SkillIconController SkillIconCon = new(340);
    private readonly Label NameTx = new(TextStyle.Banner.Sized(84));
    private readonly Label DiscriptTx = new(TextStyle.Body.Sized(48).Centered()) { Wrap = true };
    private readonly StatRow AtkTx = new("icons/attack", "ui.heroes.skill-power") { Value = Percent.Plain() };
    private readonly StatRow CoolDownTx = new("icons/clock", "ui.heroes.cool-down");

    public SoldierAcSkillTabController(UIBaseClass screen)
        : base(screen) => Add(new Column
        {
            new Box(new HeroStageSkin(Theme.Blue.Pale(0.3f)))
            {
                SkillIconCon.Margin(bottom: 120),
                NameTx.At(Anchor.BottomBand).Margin(16),
            }.Grow(),
            DiscriptTx.MinHeight(200).Margin(x: 40),
            AtkTx,
            CoolDownTx,
        });

    public void InitSetup(SoldierInfoData argData)
    {
        var skill = CO.MDR.GetMstSoldier(argData.soldierNo).acskill;
        var row = CO.MDR.GetMstActiveSkill(skill);

        // A double's effect is its lifetime in seconds; every other skill's is a share.
        var effect = CO.GetAcSkillEffect(skill) * (skill == AC_SKILL.BUNSIN ? 1 : Percent);
        // The effect is now in the unit the description expects: a share of 0.25 has become 25,
        // while a double lasting 8 seconds has stayed 8.
        SkillIconCon.InitSetup(skill);
        NameTx.Bind(row.LocalizedAcName);
        // Bound as a function, so the text can be built again with the same effect value, which
        // the lambda captures.
        DiscriptTx.Bind(() => row.LocalizedAcDesc(effect.Plain()));
        CoolDownTx.Value = CO.GetAcSkillCoolDown(skill).Plain();
    }
}
