/*
 * Lays out the developer panel: a page of four panels whose buttons call the class's action
 * methods, and a second dialog, hidden at first, with buttons for single screens. Tool makes these
 * buttons and disables those that do not belong to the current game mode. The currency pills in
 * the bar read the purse themselves, so the grants need not refresh them.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Developer;

public sealed partial class DebugUIController
{
    /// <summary>
    /// Both rows are fields because they are written after Build: OnUpdate sets the play time, and
    /// ShowChosenEffect sets the icon and name of the effect.
    /// </summary>
    private readonly StatRow PlayTime = new("icons/clock", "ui.dev.play-time");
    private readonly StatRow GetSobiEffectName = new("effects/0", null);

    /// <summary>
    /// Created once and kept, so that PushDebugScreenDispBtn and PushScreenCloseBtn switch the very
    /// dialog that Build has put into the stack.
    /// </summary>
    private Dialog DebugScreenObj => field ??= new Dialog("ui.dev.screens", PushScreenCloseBtn)
    {
        Tool("review", PushDebugBtn),
        Tool("feature", PushDispSubTutorial, GameModeKind.Village),
        Tool("dispatch", PushHakenBtn, GameModeKind.Village),
        Tool("arena", PushTogijoBtn, GameModeKind.Village),
    }.Hidden();

    protected override Widget Build() => new Stack
    {
        new Page("icons/wrench", "ui.dev.title", PushCloseBtn) { Purse(), Items(), Progress(), Field() }
            .WithBar(new CurrencyPill(Currency.Gold), new CurrencyPill(Currency.Gem), new CurrencyPill(Currency.Soul)),
        DebugScreenObj,
    };

    private Panel Purse() => new()
    {
        new Heading("ui.dev.purse", "icons/gold-sack"),
        Tool("gems", PushDebugGemAddGet),
        Tool("currencies", PushMtAddBtn),
        Tool("ingredients", PushAddMtItemBtn),
        Tool("empty-purse", PushGoldGemResetBtn).With(it => it.Kind = ButtonKind.Danger),
        new Spacer(),
        PlayTime,
    };

    private Panel Items() => new()
    {
        new Heading("ui.book.equipment", "icons/sword"),
        Tool("weapon", PushRandomWeaponGetBtn),
        Tool("accessory", PushRandomArmorGetBtn),
        Tool("hundred", PushDebugRandomSobiHundred),
        new Divider(),
        GetSobiEffectName,
        Tool("next-effect", PushGetSobiEffectChangeBtn),
        Tool("effect-weapon", PushTargetWeaponGetBtn),
        Tool("effect-accessory", PushTargetAccGetBtn),
    };

    private Panel Progress() => new()
    {
        new Heading("ui.dev.progress", "icons/chart"),
        Tool("store-level", PushDebugStoreLv, GameModeKind.Village),
        Tool("heroes", AllMemberSaikyo),
        Tool("dishes", PushAllFoodRelease),
        Tool("restock", PushDebugMeikyuShopResetBtn),
        Tool("clear-abyss", PUshDebugNarakuInit).With(it => it.Kind = ButtonKind.Danger),
    };

    /// <summary>
    /// Win, lose and boss need a battle, and customer needs the village, so these two groups are
    /// not enabled together; the screens button works in either mode.
    /// </summary>
    private Panel Field() => new()
    {
        new Heading("ui.dev.field", "icons/wall"),
        Tool("win", PushSentouVicBtn, GameModeKind.Battle),
        Tool("lose", PushDebugSentouDefBtn, GameModeKind.Battle),
        Tool("boss", PushBossAppear, GameModeKind.Battle),
        Tool("customer", DebugCreateWalkVillager, GameModeKind.Village),
        new Divider(),
        Tool("screens", PushDebugScreenDispBtn),
    };

    /// <summary>
    /// The name is the tail of a text key: "gems" gives "ui.dev.gems". A null onlyIn enables the
    /// button in every mode. The mode is compared once, as the button is made, not on each press.
    /// </summary>
    private Button Tool(string name, Action onClick, GameModeKind? onlyIn = null) =>
        new Button($"ui.dev.{name}", ButtonKind.Neutral, onClick) { Interactable = onlyIn is null || onlyIn == GM.BattleMode }
            .At(Anchor.MiddleBand);
}
