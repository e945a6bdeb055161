/*
 * Draws until the gems fall below the price, returning to the village each time because the next
 * draw starts there.
 */
using Quelmar.Game.Screens.Artifacts;

namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Spends the gems on artifacts.</summary>
public sealed class Artifacts(Hands hands) : Concern(hands)
{
    public override void Attend()
    {
        while (Save.MtGem >= HoguRouletteUIController.GATYA_NEED_CRYSTAL)
        {
            Hands.Tap("ui.home.artifacts", "ui.artifacts.draw").BackToVillage();
        }
    }
}
