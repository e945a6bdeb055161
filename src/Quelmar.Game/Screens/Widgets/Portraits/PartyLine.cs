using Quelmar.Game.Figures;

namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>Heroes standing shoulder to shoulder, the first of them at the front of the line.</summary>
public sealed class PartyLine(float heroSide) : Row(-Overlap * heroSide)
{
    // A hero's picture has wide margins, for what they swing.
    private const float Overlap = 0.48f;

    public PartyLine Show(IEnumerable<int> heroNos)
    {
        Clear();
        Add(heroNos.Reverse().Select(heroNo => new Image(ArtKeys.Hero(heroNo)).Size(heroSide, heroSide * 0.87f)));
        return this;
    }
}
