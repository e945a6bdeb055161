using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.BattleHud;

/// <summary>One party slot of the battle HUD: the hero's portrait, which fills as their skill charges.</summary>
public sealed class SkillButton : Pressable
{
    private const float PortraitSide = 248;
    private const float SkillSide = 100;

    private readonly Behaviour animator;
    private readonly SoldierIconController portrait = new(PortraitSide);
    private readonly Image skill = new(size: SkillSide);
    private readonly Chip state = new(Theme.Grey);

    public SkillButton(Behaviour animator, Action onClick)
        : base(onClick)
    {
        this.animator = animator;
        (Width, Height, Visible) = (PortraitSide, PortraitSide + 36, false);
        Add(portrait.At(Anchor.Top));
        Add(skill.At(Anchor.TopRight).Margin(top: -8, right: -18));
        Add(state.Height(60).Padding(x: 24).At(Anchor.Bottom));
    }

    public int SoldierNo => portrait.GetSolNo();

    /// <summary>The cool-down in seconds; not above 0 for an empty slot.</summary>
    public float SkillNeedTime { get; private set; }

    public float SkillPassTime
    {
        get;
        set
        {
            var wasReady = IsReady;
            field = Math.Min(value, SkillNeedTime);
            UpdateSkillIcon();
            if (IsReady && !wasReady) animator.Pop(this, from: 0.75f);
        }
    }

    /// <summary>Whether the timer runs; it stands still while a copy or a transformation lasts.</summary>
    public bool SkillAddTime
    {
        get;
        set
        {
            field = value;
            UpdateSkillIcon();
        }
    }

    public bool IsCharging => SkillNeedTime > 0 && SkillAddTime;

    public bool IsReady => SkillNeedTime > 0 && SkillPassTime >= SkillNeedTime;

    /// <summary>Prepares what the button first shows of a hero, for a battle soon to come.</summary>
    public static void PrepareArt(ArtAhead ahead, int soldierNo)
    {
        SoldierIconController.PrepareCoolingDown(ahead, soldierNo, PortraitSide);
        ahead.Icon(ArtKeys.Skill(CO.MDR.GetMstSoldier(soldierNo).acskill), SkillSide);
    }

    /// <summary>Shows the button for a hero, with an empty timer.</summary>
    public void InitSetup(int soldierNo)
    {
        Visible = true;
        var acskill = CO.MDR.GetMstSoldier(soldierNo).acskill;
        skill.Key = ArtKeys.Skill(acskill);
        portrait.InitSetup(soldierNo).CoolDownImgEnable(true);
        (SkillNeedTime, SkillPassTime, SkillAddTime) = (CO.GetAcSkillCoolDown(acskill), 0, true);
    }

    protected override void DrawSelf(UiPainter painter)
    {
        portrait.Offset = skill.Offset = new Vector2(0, IsPressed ? 6 : IsHovered && IsReady ? -10 : 0);
        base.DrawSelf(painter);
    }

    private void UpdateSkillIcon()
    {
        portrait.CoolDownProg(SkillPassTime / SkillNeedTime);
        (state.Color, state.Text) = (IsReady, SkillAddTime) switch
        {
            (true, _) => (Theme.Green, L10n.Get("ui.hud.ready")),
            (_, false) => (Theme.Amber, L10n.Get("ui.hud.active")),
            _ => (Theme.Grey, L10n.Get("ui.hud.seconds", (int)MathF.Ceiling(SkillNeedTime - SkillPassTime))),
        };
    }
}
