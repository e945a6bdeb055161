using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Rewards;

/// <summary>A reward in one line: its picture and how many of it. It is large where it has a dialog to itself.</summary>
public sealed class AdGetItemDispController : Row
{
    private readonly Image GetItemImage;
    private readonly Label GetItemValue;

    public AdGetItemDispController(bool large = false)
        : base(large ? Theme.GapLarge : Theme.GapSmall, Align.Center)
    {
        GetItemImage = new Image(null, large ? 280 : 84);
        GetItemValue = new Label(large ? TextStyle.Banner.Colored(Theme.Gold) : TextStyle.Value.LeftAligned());
        Add([GetItemImage, GetItemValue]);
    }

    public void InitSetup(Currency currency, int mtValue) =>
        (GetItemImage.Key, GetItemValue.Text) = (currency.Icon, $"x {mtValue.Plain()}");
}
