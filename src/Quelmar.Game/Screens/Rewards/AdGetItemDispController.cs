namespace Quelmar.Game.Screens.Rewards;

/// <summary>A reward in small: its picture and how many of it.</summary>
public sealed class AdGetItemDispController : Row
{
    private readonly Image GetItemImage = new(null, 84);
    private readonly Label GetItemValue = new(TextStyle.Value.LeftAligned());

    public AdGetItemDispController()
        : base(Theme.GapSmall, Align.Center) => Add([GetItemImage, GetItemValue]);

    public void InitSetup(Currency currency, int mtValue) =>
        (GetItemImage.Key, GetItemValue.Text) = (currency.Icon, $"x {mtValue.Plain()}");
}
