/*
 * Lays out one stage as a pressable card and fills it from the numbers passed to InitSetup. The
 * layout is built once in the constructor, while InitSetup may run again for another dungeon, so
 * it overwrites each value that depends on the stage. Locking is left to the dialog that owns the
 * rows.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Sortie;

/// <summary>One stage as a row: its boss, its number, and how often and how fast it has been cleared.</summary>
public sealed class DungeonStageElementController : Card
{
    private readonly DungeonIconController DungeonImg = new(380);
    private readonly EnemyIconController boss = new(170);
    private readonly Label StageName = new(TextStyle.Heading);
    private readonly Label ClearCntTx = new(TextStyle.Body);
    private readonly Label BestTimeTx = new(TextStyle.Body);
    private readonly Image medal = new("icons/medal", 96);

    public DungeonStageElementController(Action onClick)
        : base(onClick)
    {
        // The boss is a child of the picture, so it is drawn in front of the backdrop.
        DungeonImg.Add(boss.At(Anchor.BottomRight).Margin(right: 8, bottom: -6));
        Add(DungeonImg);
        Add(new Row(Theme.GapSmall) { StageName, medal }.Grow());
        Add(UnderPadlock = new Row
        {
            Record("ui.dungeon.clears", "icons/flag", ClearCntTx),
            Record("ui.dungeon.best-time", "icons/clock", BestTimeTx),
        });
        Content.Padding = new Insets(20, 18, 24, 18);
    }

    public void InitSetup(int argDungeonNo, int argStageNo, int argClearCnt, int argBestTime)
    {
        StageName.SetKey("msg.DungeonStageElementController.18", argStageNo + 1);
        ClearCntTx.Text = argClearCnt.Plain();
        BestTimeTx.Text = NumberTexts.BestTime(argClearCnt, argBestTime);
        // Set both ways on each call, or a medal would linger when the row is reused for a stage
        // with no clears.
        medal.Visible = argClearCnt > 0;
        DungeonImg.SetDungeonImg(argDungeonNo);
        boss.InitSetup(CO.MDR.GetMstDungeonEnemy(argDungeonNo, argStageNo).bossNo);
    }

    /// <summary>
    /// Takes the label from the caller instead of making it, so that InitSetup can change its text
    /// through the field later.
    /// </summary>
    private static Column Record(string nameKey, string icon, Label value) => new Column(4)
    {
        new KeyLabel(nameKey, TextStyle.Note),
        new Row(Theme.GapSmall) { new Image(icon, 60), value.Grow() },
    }.Width(230);
}
