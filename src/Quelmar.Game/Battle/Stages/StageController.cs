using Quelmar.Game.Figures;

namespace Quelmar.Game.Battle.Stages;

/// <summary>Shows the backdrop of the dungeon.</summary>
public sealed class StageController : Behaviour
{
    private const int WhisperingWood = 1, ReedwaterMarsh = 3, AmberOrchard = 5;
    private const int CinderDunes = 7, FrostfangPass = 8, HollowKeep = 9;

    /// <summary>The three trials share one backdrop.</summary>
    public static string BackdropOf(int dungeonNo) => ArtKeys.Backdrop(Math.Min(dungeonNo, CO.SWORD_SHIREN_DUNGEON_NO));

    /// <summary>The colour of a backdrop's light, which falls on the wall too.</summary>
    public static SKColor LightOf(int dungeonNo) => dungeonNo switch
    {
        WhisperingWood => new(0xCC, 0xE6, 0xD2),
        ReedwaterMarsh => new(0xDC, 0xEE, 0xE8),
        AmberOrchard => new(0xFF, 0xEB, 0xCE),
        CinderDunes => new(0xFF, 0xD6, 0xBA),
        FrostfangPass => new(0xC4, 0xD8, 0xFF),
        HollowKeep => new(0xA8, 0xA2, 0xD2),
        CO.NARAKU_DUNGEON_NO => new(0xAC, 0x98, 0xE6),
        _ => SKColors.White,
    };

    public void InitSetup(int dungeonNo) => Node.Add(new Sprite(BackdropOf(dungeonNo)) { Order = FieldOrder.Backdrop });
}
