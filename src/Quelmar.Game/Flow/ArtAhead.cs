using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.BattleHud;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Home;
using Quelmar.Game.Screens.Sortie;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Flow;

/// <summary>
/// Has the pictures of what comes next rasterised on other threads, while the player is still looking at something else.
/// </summary>
public sealed class ArtAhead(ArtLibrary art, Func<Camera> camera, Func<UiRoot> ui)
{
    public ArtLibrary Art => art;

    /// <summary>The window's height in device pixels. Without a window it is 0, and nothing is prepared.</summary>
    public int PixelHeight { get; set; }

    public void Village()
    {
        Field(
        [
            GameManager.VillageArt,
            .. AllIn("props/", "figures/", "customers/"),
            .. Heroes([.. Save.StaffList, .. Save.ChefList]).Select(ArtKeys.HeroAtWork),
        ]);
        IdleUIController.PrepareArt(this);
        LoadingScene.PrepareArt(this);
    }

    /// <summary>The landmarks in the list of dungeons, each of which is cut from a whole backdrop.</summary>
    public void Dungeons()
    {
        for (var no = 0; no < CO.NORMAL_DUNGEON_CNT && PixelHeight > 0; no++)
        {
            Interface(DungeonIconController.LandmarkOf(art, no), DungeonElementController.PictureWidth);
        }
    }

    /// <summary>The heroes' drawings, which their portraits on the screens paint whole.</summary>
    public void Portraits()
    {
        for (var no = 0; no < CO.MDR.GetMstSoldierCnt() && PixelHeight > 0; no++)
        {
            Task.Run(art.Get(ArtKeys.Hero(no)).PrepareDrawing);
        }
    }

    public void Battle(int dungeonNo)
    {
        Field([StageController.BackdropOf(dungeonNo), GateController.Art, .. Heroes(Save.HenseiSolList), .. AllIn("fx/", "shots/")]);
        IEnumerable<int> party = DungeonKind.IsTrial(dungeonNo) ? [Share.SelectShirenSolNo] : Save.HenseiSolList.Take(CO.MAX_HENSEI_SOL_CNT);
        SCBattleUIController.PrepareArt(this, party.Where(no => no >= 0));
        LoadingScene.PrepareArt(this);
    }

    /// <summary>Prepares a picture of the interface that an image fits into a square of this side.</summary>
    public void Icon(string key, float side) => Interface(key, size => SKRect.Create(side, side).AspectFit(size).Width);

    /// <summary>Prepares the picture of an image as a widget that holds it lays it out, on its own.</summary>
    public void Interface(Image image, Widget holder)
    {
        if (PixelHeight == 0 || image.Key is not { } key) return;

        ui().LayoutDetached(holder);
        var box = image.Bounds;
        Interface(key, size => box.AspectFit(size).Width);
    }

    /// <summary>Paints a skin of the interface ahead, for a box of this size.</summary>
    public void Interface(Skin skin, SKSize box)
    {
        if (PixelHeight > 0) ui().Prepare(skin, box, PixelHeight);
    }

    /// <summary>Prepares a picture of the interface, as wide as a function of its own size says.</summary>
    public void Interface(string key, Func<SKSize, float> width)
    {
        if (PixelHeight == 0) return;

        var picture = art.Get(key);
        Interface(picture, width(picture.ViewBox.Size));
    }

    private static IEnumerable<string> Heroes(IEnumerable<int> slots) => slots.Where(no => no >= 0).Select(ArtKeys.Hero);

    private IEnumerable<string> AllIn(params string[] folders) =>
        art.Keys.Where(key => folders.Any(folder => key.StartsWith(folder, StringComparison.Ordinal)));

    private void Interface(Picture picture, float width) =>
        art.Prepare(picture, width / picture.ViewBox.Width * PixelHeight / UiRoot.Height);

    private void Field(IEnumerable<string> keys)
    {
        if (PixelHeight == 0) return;

        foreach (var picture in keys.Select(art.Get))
        {
            foreach (var piece in picture.Parts.Select(part => part.Picture).DefaultIfEmpty(picture))
            {
                art.Prepare(piece, FieldRenderer.DensityFor(camera(), PixelHeight));
            }
        }
    }
}
