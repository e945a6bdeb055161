/*
 * Builds functions that look for a target at the moment they are called and give null when it is
 * absent or its condition fails. Small factories are combined for this: Named looks a name up,
 * When adds a condition, Any tries alternatives, and For ties a mark to the kind of slot being
 * filled. Route and TutorialStep call the results, and Route takes null to mean out of sight.
 * Route.IsPast finds a step's button by comparing delegates, so a step has to use the same field
 * as its route.
 */
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Restaurant;
using Quelmar.Game.Tutorial.Pointing;
using Quelmar.Game.Village;
using Quelmar.Game.Village.Restaurant;

namespace Quelmar.Game.Tutorial.Steps;

/// <summary>The buttons, gauges and figures that the steps point at.</summary>
public static class Marks
{
    /// <summary>
    /// The condition is the opposite of FillParty's, so the battle route points at only one of the
    /// two.
    /// </summary>
    public static readonly Mark Sortie = When(_ => CO.GetBattleMemberExist(), Named("Sortie"));
    /// <summary>
    /// The stage comes first, so it wins over the dungeon when both are in sight.
    /// </summary>
    public static readonly Mark FirstStage = Any(Named("Stage 0"), Named("Dungeon 0"));
    public static readonly Mark StartSortie = Named("Start");

    /// <summary>For a player who has sent the whole party home.</summary>
    public static readonly Mark FillParty = When(
        _ => !CO.GetBattleMemberExist(),
        Any(Assign(HeroSlotKind.Party), For(HeroSlotKind.Party, Named("Hero 0")), Named("Party 0"), Named("Party")));

    public static readonly Mark WallGauge = Named("Wall gauge");
    public static readonly Mark BossGauge = Named("Boss gauge");
    public static readonly Mark Defender = When(Goals.InBattle, sight => sight.Figure(BattleField.BattleSolSpot[0]));
    public static readonly Mark Skill = Named("Skill 0");
    public static readonly Mark TakeSpoils = Named("Get");

    public static readonly Mark Restaurant = Named("Restaurant");
    public static readonly Mark MenuTab = Named("Menu tab");
    public static readonly Mark MenuSlot = Named("Menu slot 0");
    public static readonly Mark FirstDish = When(ChoosesDish, Named("Dish 0"));
    public static readonly Mark SetDish = Named("Set dish");
    public static readonly Mark StaffTab = Named("Staff tab");
    public static readonly Mark HallSlot = Named("Staff 0");
    public static readonly Mark HallHero = IdleHero(HeroSlotKind.Staff);
    public static readonly Mark HallAssign = Assign(HeroSlotKind.Staff);
    public static readonly Mark KitchenSlot = Named("Chef 0");
    public static readonly Mark KitchenHero = IdleHero(HeroSlotKind.Chef);
    public static readonly Mark KitchenAssign = Assign(HeroSlotKind.Chef);
    public static readonly Mark Close = sight => sight.Exit();
    public static readonly Mark ShopSwitch = Named("ShopOpen");

    public static readonly Mark Table = InVillage(_ => VillagerController.GetSitPos(0) + new Vector2(0.3f, -0.5f));
    public static readonly Mark Stove = InVillage(_ => VillageLayout.KitPos[0] + (VillageLayout.PanSpot / 2));
    /// <summary>
    /// Table must stay declared above this: static fields are initialised in textual order, and Any
    /// keeps the value it is passed. It takes over while no villager walks.
    /// </summary>
    public static readonly Mark Customer =
        Any(InVillage(gm => gm.VillageMg.WalkVillagerList.FirstOrDefault()?.Node.Position), Table);

    public static readonly Mark Summon = Named("Summon");
    public static readonly Mark SummonPool = Named("Summon pool");
    public static readonly Mark SummonOne = Named("Summon 1");
    public static readonly Mark SummonedHero = Named("Summoned hero");
    public static readonly Mark SummonLevel = Named("Summon level");
    public static readonly Mark Options = Named("Options");
    public static readonly Mark Upgrades = Named("Upgrades");

    private static Mark Named(string name) => sight => sight.Named(name);

    /// <summary>
    /// The condition is tested first, so the inner mark is not called when it fails.
    /// </summary>
    private static Mark When(Predicate<GameManager> holds, Mark mark) => sight => holds(sight.GM) ? mark(sight) : null;

    /// <summary>
    /// Select is lazy, so marks after the first hit are not called.
    /// </summary>
    private static Mark Any(params Mark[] marks) =>
        sight => marks.Select(mark => mark(sight)).FirstOrDefault(spot => spot is not null);

    /// <summary>
    /// Null during a battle, and also when the function has no point to give.
    /// </summary>
    private static Mark InVillage(Func<GameManager, Vector2?> feet) =>
        sight => !Goals.InBattle(sight.GM) && feet(sight.GM) is { } point ? sight.Figure(point) : null;

    // The hero list and the hero's page serve every kind of slot, and lead on only when opened for the right one.
    private static Mark For(HeroSlotKind kind, Mark mark) => When(_ => Share.SelectedHenseiKbn == kind, mark);

    private static Mark Assign(HeroSlotKind kind) => For(kind, Named("Assign"));

    /// <summary>
    /// The hero is searched for at each call, so the mark moves on once that one is assigned; a
    /// first idle hero numbered 3 gives "Hero 3".
    /// </summary>
    private static Mark IdleHero(HeroSlotKind kind) =>
        For(kind, sight => Goals.FirstIdleHero() is { } hero ? sight.Named($"Hero {hero.soldierNo}") : null);

    /// <summary>
    /// False too when no dish list is found, since the pattern does not match null.
    /// </summary>
    private static bool ChoosesDish(GameManager gm) => gm.UICon.Node.Find<RecipiListUIController>() is { IsBrowsing: false };
}
