/*
 * Lets the player choose a hero for the special summon: InitSetup fills the gallery with the hero
 * numbers it is given, and PushSoldierIcon passes the chosen one to the confirmation dialog, which
 * makes the trade.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Summon;

/// <summary>The special summon's choice of a hero.</summary>
public sealed class SpShokanDialogController : CommonBaseClass
{
    private readonly SpShokanConfirmDialogController SpShokanConfirmDialogCon;
    private readonly HeroGallery SolIconObj;

    public SpShokanDialogController(UIBaseClass screen, SpShokanConfirmDialogController confirmation)
        : base(screen)
    {
        SpShokanConfirmDialogCon = confirmation;
        // Has to be created before Add, which puts the field's current value into the Well.
        SolIconObj = new HeroGallery(TextStyle.Body.Centered(), PushSoldierIcon);
        Add(new Dialog("ui.summon.special", PushCloseBtn)
        {
            new KeyLabel("ui.summon.special.hint", TextStyle.Muted),
            new Well { SolIconObj },
        });
    }

    public void InitSetup(IEnumerable<int> heroes)
    {
        CanvasGroupEnable(true);
        SolIconObj.Show(heroes);
    }

    /// <summary>
    /// This dialog stays open, so closing the confirmation leads back to the choice.
    /// </summary>
    public void PushSoldierIcon(int n) => SpShokanConfirmDialogCon.InitSetup(n);

    public void PushCloseBtn() => CanvasGroupEnable(false);
}
