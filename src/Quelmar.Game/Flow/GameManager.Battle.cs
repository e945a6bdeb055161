namespace Quelmar.Game.Flow;

// The battle mode's build.
public sealed partial class GameManager
{
    private static readonly Vector2 BattleCamStart = new(3.17f, 0);

    /// <summary>The parent of everything on the battle field. It sits at the origin.</summary>
    public Node BattleElement => field ??= World.Scene.AddChild(nameof(BattleElement));

    public void GameEndCommonProc() => Music.StopBattle(); // TODO(battle)

    public void ClearListEnemySoldier() { } // TODO(battle)

    private void BuildBattleMode()
    {
        UICon.DispBattleModeUI();
        Music.StopVillage();
        Music.PlayBattle();

        // TODO(battle): the field, and CameraMoveCon.Tapped for the tap picker.
        World.Camera.Position = BattleCamStart;
        CameraMoveCon.SetMaxX(1.6f, 6.4f);
    }
}
