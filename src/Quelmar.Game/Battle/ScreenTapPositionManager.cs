using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Battle;

/// <summary>Turns the player's next tap on the field into the target of a skill.</summary>
public sealed class ScreenTapPositionManager(GameManager gm) : UIBaseClass(gm, Layer.Hud)
{
    private readonly SoldierIconController caster = new(170);
    private readonly Image skillIcon = new(size: 140);
    private readonly Label skillName = new(TextStyle.LightTitle);
    private Routine? arming;

    /// <summary>What receives the tapped point; the one set last.</summary>
    public Action<Vector2>? CompleteHandler { get; set; }

    /// <summary>Whether a tap would be taken now.</summary>
    public bool acPosSelectingFlg { get; private set; }

    /// <summary>Says in the hint whose skill is waiting.</summary>
    public void ShowCaster(int soldierNo)
    {
        var acskill = CO.MDR.GetMstSoldier(soldierNo).acskill;
        caster.InitSetup(soldierNo);
        (skillIcon.Key, skillName.Text) = (ArtKeys.Skill(acskill), CO.MDR.GetMstActiveSkill(acskill).LocalizedAcName());
    }

    /// <summary>Shows the hint, and takes taps after a delay that lets the press on the skill's button pass.</summary>
    public void StartGetTapPos(float delay)
    {
        CanvasEnable(true);
        StopUpdate();
        arming = Invoke(delay, () => acPosSelectingFlg = true);
    }

    public void TapProc(Vector2 point)
    {
        if (!acPosSelectingFlg) return;
        var handler = CompleteHandler;
        Disarm();
        handler?.Invoke(point);
    }

    public void Disarm()
    {
        StopUpdate();
        (CompleteHandler, acPosSelectingFlg) = (null, false);
        CanvasEnable(false);
    }

    public void StopUpdate() => arming?.Stop();

    protected override Widget Build()
    {
        var hint = new Row(Theme.GapLarge)
        {
            caster,
            new Column(0) { skillName, new KeyLabel("ui.field.aim", TextStyle.Light) },
            skillIcon,
        }.Background(Skins.Inked(Theme.Amber, 64)).Padding(32, 16).Margin(top: 240).At(Anchor.Top);
        Animate().Step(0.5f, t => hint.Offset = new(0, 16 * t), Ease.InOutSine).Loop(backAndForth: true).Unscaled();
        return new Stack { hint }.With(panel => panel.IgnoresPointer = true);
    }
}
