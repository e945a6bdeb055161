namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>A hero's rank as a row of stars, one for the lowest.</summary>
public sealed class RankStars(float size, Align justify = Align.Start) : Row(-size / 10, justify)
{
    public RankStars Show(int rank)
    {
        Clear();
        Add(Enumerable.Range(0, rank + 1).Select(_ => new Image("icons/star", size)));
        return this;
    }

    public RankStars ShowHero(int solNo) => Show(CO.MDR.GetMstSoldier(solNo).rank);
}
