using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.BattleHud;

/// <summary>Says where the current battle is fought: the dungeon, and its stage or floor.</summary>
public sealed class PlaceLabel : Label
{
    public PlaceLabel()
        : base(TextStyle.Heading.Centered())
    {
        var key = DungeonKind.IsNormal(Share.DungeonNo) ? "ui.hud.place-stage" : "ui.hud.place-floor";
        Text = L10n.Get(key, CO.MDR.GetMstDungeon(Share.DungeonNo).LocalizedName(), Share.DungeonStage + 1);
    }
}
