/*
 * Lays out an empty row in the constructor and fills it through InitSetup, which sets each value
 * that depends on the player, so a row can be filled again for another one.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Ranking;

/// <summary>One player's row on the leaderboard.</summary>
public sealed class RankingElementController : Card
{
    /// <summary>
    /// Stands for a player without a rank: the number is shown as the blank text, and MetalOf gives
    /// the plate its plain color, as for ranks after the third.
    /// </summary>
    public const int Unranked = -1;

    private readonly Box plate = new(null);
    private readonly Label rank = new(TextStyle.LightTitle);
    private readonly RankingIconController icon = new(160);
    private readonly Label name = new(TextStyle.Heading) { Plain = true };
    private readonly Label sales = new(TextStyle.Muted);

    public RankingElementController()
    {
        plate.Add(rank);
        Add(plate.Height(124).MinWidth(124).Padding(x: 24).At(Anchor.Center));
        Add(icon);
        Add(new Column(4) { name, new Row(Theme.GapSmall) { new Image(Currency.Gold.Icon, 56), sales } }.Grow());
    }

    public void InitSetup(RankingPlayerInfo argInfo)
    {
        plate.Background = Skins.Round(Podium.MetalOf(argInfo.RankingNo));
        rank.Text = argInfo.RankingNo == Unranked ? Blanks.Value : argInfo.RankingNo.Plain();
        icon.SetIcon(argInfo.IconNo);
        name.Text = argInfo.RankingName;
        // Groups the digits by the current culture and does not scale the amount: 1234567 reads
        // "1,234,567 K" in English.
        sales.Text = $"{L10n.Get("code.RankingElementController_18")} {argInfo.AllUriage:N0} K";
    }
}
