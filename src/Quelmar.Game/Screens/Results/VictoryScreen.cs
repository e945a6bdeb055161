using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.BattleHud;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Results;

/// <summary>What both result screens share: the record of the stage that has just been won.</summary>
public abstract class VictoryScreen(GameManager gm) : UIBaseClass(gm)
{
    protected int ClearSeconds => (int)GM.BattleMg.battleTime;

    public static bool GetFirstClear() => CO.GetClearCnt(Share.DungeonNo, Share.DungeonStage) == 0;

    protected void RecordClear()
    {
        var highest = Save.DungeonClearMaxStage;
        highest[Share.DungeonNo] = Math.Max(highest[Share.DungeonNo], Share.DungeonStage);
        CO.ClearCntAdd(Share.DungeonNo, Share.DungeonStage, ClearSeconds);
    }

    /// <summary>Who won the battle, where, and in what time.</summary>
    protected Row Headline() => new(Theme.GapLarge, Align.Center)
    {
        new PartyLine(280).Show(GM.BattleMg.Members.Select(member => member.SoldierNo)).Margin(top: -24, right: -40),
        new PlaceLabel(),
        new Pill("icons/clock", CO.GetTimeMSStringForIntSec(ClearSeconds)).Width(340),
    };
}
