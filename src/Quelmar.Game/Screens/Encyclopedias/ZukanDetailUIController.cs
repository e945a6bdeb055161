/*
 * Shows one entry at a time in a single dialog that is reused. InitSetup takes the kind and the
 * number, sets the texts and swaps the picture: items and heroes are images on a coloured stage,
 * while dishes have a picture widget of their own. Whether the entry has been met is neither
 * checked nor changed here.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Encyclopedias;

/// <summary>One entry of an encyclopedia: its picture, its name and what is told of it.</summary>
public sealed class ZukanDetailUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly Stack picture = new Stack().Size(860, 820);
    private readonly Label Title = new(TextStyle.Title.Sized(80));
    private readonly Label Detail = new(TextStyle.Body.Sized(52)) { Wrap = true };

    /// <summary>
    /// Built on first use, because a field initialiser could not refer to this instance's
    /// PushCloseBtn.
    /// </summary>
    private Dialog Frame => field ??= new Dialog(onClose: PushCloseBtn)
    {
        new Row(72) { picture, new Column(32) { Title, new Divider(), Detail }.Grow() },
    }.Width(2300);

    public void InitSetup(EncyclopediaKind kbn, int no)
    {
        CanvasEnable(true);
        Frame.TitleText = L10n.Get(kbn.NameKey);
        (Title.Text, Detail.Text) = kbn.TextsOf(no);
        // The stack is kept between entries, so the former picture has to go before the new one is
        // added.
        picture.Clear();
        picture.Add(kbn switch
        {
            EncyclopediaKind.Item => OnStage(ArtKeys.Item(no), Theme.Blue.Pale(0.4f), 560),
            EncyclopediaKind.Hero => OnStage(ArtKeys.Hero(no), SoldierIconController.GroundOf(no), 760),
            EncyclopediaKind.Dish => new DishPicture().With(dish => dish.Show(no, developed: true)),
            _ => new Spacer(),
        });
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => Frame;

    private static Box OnStage(string key, SKColor ground, float size) => new(new HeroStageSkin(ground)) { new Image(key, size) };
}
