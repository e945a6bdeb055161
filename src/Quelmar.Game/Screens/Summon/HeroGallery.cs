/*
 * Rebuilds its rows of hero portraits from scratch on each call to Show, sizing them by the number
 * of heroes.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Summon;

/// <summary>Portraits with names and ranks in centred rows; given a listener, each is a card to press.</summary>
public sealed class HeroGallery(TextFormat nameStyle, Action<int>? onPick = null) : Column(Theme.Gap)
{
    private const int PerRow = 5;

    public void Show(IEnumerable<int> heroes)
    {
        // Copied to a list because the sequence is needed twice, for the count and for the rows.
        var shown = heroes.ToList();
        // Up to 5 heroes fill one row at 300; from 6 on they shrink to 230. Seven heroes make rows
        // of 5 and 2.
        var size = shown.Count > PerRow ? 230 : 300;
        Clear();
        Add(shown.Chunk(PerRow).Select(row => new Row(Theme.Gap, Align.Center) { row.Select(no => Cell(no, size)) }));
    }

    private Widget Cell(int solNo, float size)
    {
        var cell = new Column(4)
        {
            new SoldierIconController(size).InitSetup(solNo),
            new RankStars(46, Align.Center).ShowHero(solNo).Margin(top: -30),
            new Label(nameStyle).Bind(() => HeroLooks.NameOf(solNo)),
        }.Width(size + 70);
        return onPick is null ? cell : new Card(() => onPick(solNo)) { cell }.Named($"Hero {solNo}");
    }
}
