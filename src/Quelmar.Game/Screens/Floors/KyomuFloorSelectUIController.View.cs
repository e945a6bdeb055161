/*
 * Lays out the abyss screen and draws how far the player has come. Build places the keeper, the
 * next floor with its boss, the grid of floors, and the buttons for the store and the challenge.
 * ShowDescent redraws what depends on progress. It reads FloorsCleared both as a count and as the
 * zero-based number of the next floor, so the numbers shown are one higher.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Floors;

public sealed partial class KyomuFloorSelectUIController
{
    private const int FloorsPerRow = 10;

    private readonly KeeperScene keeper = new(NPCKind.Keeper, fullLength: true);
    private readonly Label ClearFloorTx = new(TextStyle.Value);
    private readonly Label nextFloor = new(TextStyle.Banner);
    private readonly Image boss = new() { FlipX = true };
    private readonly Grid descent = new(FloorsPerRow, Theme.GapSmall);

    private Button MugenStoreBtn => field ??= new("ui.shop.abyss", ButtonKind.Magic, PushMugenStoreBtn) { Icon = "icons/store" };

    private Button CharengeBtn =>
        field ??= new("ui.floors.challenge", ButtonKind.Go, PushNextCharengeBtn) { Icon = "icons/sortie" };

    protected override Widget Build() => new Page("icons/abyss", "ui.floors.abyss", PushCloseBtn)
    {
        new Panel { keeper.Grow() },
        new Panel
        {
            new Vignette("backdrops/11")
            {
                new Row { nextFloor.Grow(), boss.Size(560, 490) }.Padding(x: 60),
            }.With(view => view.Focus = new Vector2(0.5f, 0.2f)).Grow(),
            new Row { new Heading("ui.floors.descent").Grow(), ClearFloorTx },
            descent,
            new Row { MugenStoreBtn.Height(168).Grow(), CharengeBtn.Height(168).Grow() },
        },
    }.WithBar(new CurrencyPill(Currency.AbyssCrystal)).With(page => page.Wall = Theme.AbyssWall);

    private static Box Step(int floor)
    {
        var number = (floor + 1).Plain();
        // With 3 floors cleared, floors 0 to 2 are purple, floor 3 is amber as the next one, and
        // those from 4 on are plain wells. They are labelled 1 to 3, 4, and 5 onwards.
        var reached = floor < FloorsCleared ? Theme.Purple : Theme.Amber;
        var step = floor > FloorsCleared
            ? new Box(Skins.Well) { new Label(TextStyle.Note.Centered(), number) }
            : new Box(Skins.Inked(reached, 24)) { new Label(TextStyle.LightSmall, number) };
        return step.Height(88);
    }

    private void ShowDescent()
    {
        nextFloor.SetKey(IsFloorLeft ? "ui.floors.floor" : "ui.floors.conquered", FloorsCleared + 1);
        // The boss is looked up only while a floor is left, as FloorsCleared is then below the
        // floor count; after the last floor a crown takes its place.
        boss.Key = IsFloorLeft
            ? ArtKeys.Monster(CO.MDR.GetMstDungeonEnemy(CO.NARAKU_DUNGEON_NO, FloorsCleared).bossNo)
            : "icons/crown";
        descent.Clear();
        descent.Add(Enumerable.Range(0, CO.MDR.GetNarakuCnt()).Select(Step));
    }
}
