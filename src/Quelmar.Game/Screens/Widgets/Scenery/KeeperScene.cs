/*
 * Joins a figure, a speech box and a backdrop into one scene. The constructor fixes the layout for
 * good, while InitSetup swaps whatever depends on the figure and can be called again later. The
 * Say overloads change only the spoken line, so a new figure keeps the old line until one of them
 * is called.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>Morwen or Master Oru at their post, saying a line: at full length under it, or as a bust beside it.</summary>
public sealed class KeeperScene : Vignette
{
    private readonly NPCIconController NPCIconCon;
    private readonly SpeechBox speech;

    public KeeperScene(NPCKind figure, bool fullLength)
    {
        NPCIconCon = new NPCIconController(fullLength ? 700 : 520);
        speech = new SpeechBox(fullLength ? SpeechTail.Down : SpeechTail.Left);
        if (fullLength)
        {
            Add(NPCIconCon.At(Anchor.Bottom).Margin(bottom: 190));
            Add(new Stack { speech }.At(Anchor.BottomBand).Margin(left: 60, right: 60, bottom: 900));
        }
        else
        {
            MinHeight = 420;
            Add(NPCIconCon.At(Anchor.BottomLeft).Margin(left: -70, bottom: -100));
            Add(new Stack { speech }.Margin(left: 450, top: 30, right: 36));
        }

        InitSetup(figure);
    }

    public void InitSetup(NPCKind figure)
    {
        // Focus counts only along the side where the filled backdrop overflows: at 0.72, a
        // backdrop 200 wider than the window is shifted left by 144.
        var inAbyss = figure == NPCKind.Keeper;
        NPCIconCon.InitSetup(figure);
        (Backdrop, Focus) = inAbyss ? ("scenes/story-cellar", new Vector2(0.5f)) : ("backdrops/12", new Vector2(0.72f, 0.1f));
        speech.Tag.Color = inAbyss ? Theme.Purple : Theme.Red;
        // The text key ends in the enum's number, so renumbering NPCKind would look up other
        // names.
        speech.Speaker = L10n.Get($"ui.floors.keeper.{(int)figure}");
    }

    /// <summary>Says one of the figures' lines from the master data.</summary>
    public void Say(int lineNo) => speech.Label.Bind(CO.MDR.GetMstNPCCom(lineNo).LocalizedNPCComComment);

    public void Say(string key) => speech.Label.SetKey(key);
}
