/*
 * Fits the shared encyclopedia screen to heroes: five columns, with the icon set up with 1 for a
 * met hero and 0 for an unmet one.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Encyclopedias;

/// <summary>The encyclopedia of heroes.</summary>
public sealed class MZukanUIController(GameManager gm)
    : EncyclopediaScreen(gm, EncyclopediaKind.Hero, columns: 5, "code.mzukanuicontroller_88")
{
    protected override Widget PictureOf(int no, bool met) => new SoldierIconController(272).InitSetup(no, met ? 1 : 0);

    protected override void UpdateMenuBadge() => UICon.PauseUICon.UpdateMZukanInfomationIcon();
}
