namespace Quelmar.Game.Battle;

/// <summary>Shows the backdrop of the dungeon.</summary>
public sealed class StageController : Behaviour
{
    /// <summary>The three trials share one backdrop.</summary>
    public static string BackdropOf(int dungeonNo) => $"backdrops/{Math.Min(dungeonNo, CO.SWORD_SHIREN_DUNGEON_NO)}";

    public void InitSetup(int dungeonNo) => Node.Add(new Sprite(BackdropOf(dungeonNo)) { Order = FieldOrder.Backdrop });
}
