/*
 * Keeps the wall's hit points and ends the game when they reach 0. Create builds the node with its
 * hitbox and the collision manager that reports shots to GateDamage. InitSetup must run before any
 * change, since both hit point values start at 0.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Stages;

/// <summary>The wall: its hit points decide the defeat.</summary>
public sealed class GateController(GameManager gm) : GameBehaviour(gm)
{
    public const string Art = "props/wall";

    private const float BlowHeight = 0.5f;

    public int gateHp { get; private set; }

    public int gateHpMax { get; private set; }

    public static GateController Create(GameManager gm)
    {
        var wall = gm.Spawn("Gate", new Vector2(BattleField.WallX, 0));
        // Offsets the wall's position, so the picture lies at the world's origin.
        var picture = wall.Picture(Art, -wall.Position);
        (picture.Order, picture.Tint) = (FieldOrder.Scenery, StageController.LightOf(Share.DungeonNo));
        wall.Add(Hitboxes.Wall());
        wall.Add(new GateCollisionManager(gm));
        return wall.Add(new GateController(gm));
    }

    public void InitSetup()
    {
        gateHp = gateHpMax = CO.MDR.GetMstTessik(Save.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.WALL]).taikyu;
        UpdateGateHp(0);
    }

    /// <summary>A monster's blow, as a negative number, landing at a height of the lane.</summary>
    public void GateDamage(int zobun, float atY)
    {
        SFX.PlayWallDmgSE();
        GM.MainCameraCon.CameraShake();
        GM.Spawn("WallHit", new Vector2(BattleField.WallX, atY + BlowHeight)).Impact(0.9f).Burst(Particles.Rubble);
        // The effect gives back a share of the blow: at 0.25, -10 becomes -10 + 2 = -8.
        UpdateGateHp(zobun + (int)-(CO.GetJigenEffect(JIGEN_ITEM.CATLE_DM) * zobun));
    }

    public void UpdateGateHp(int zobun)
    {
        // Until the tutorial has ended, the wall keeps 1 hit point and cannot fall.
        var lowest = Save.TutoralEndFlg ? 0 : 1;
        // Adding as long keeps a huge change from overflowing before the clamp.
        gateHp = (int)Math.Clamp((long)gateHp + zobun, lowest, gateHpMax);
        if (gateHp == 0) GM.GameOverProc();
        UICon.SCBattleUICon.UpdateGateHp($"{gateHp.Plain()}/{gateHpMax.Plain()}");
        UICon.SCBattleUICon.UpdateGateHpProg((float)gateHp / gateHpMax);
    }

    /// <summary>
    /// A share of the maximum, not of what is left.
    /// </summary>
    public void UpdateGateHpPer(float per) => UpdateGateHp((int)(gateHpMax * per));
}
