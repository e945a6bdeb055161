/*
 * Scripts the shots of the way into a dungeon, the battle HUD and the results. Early enters the
 * first stage on an unarranged save, and Late enters a far one on the late record. WithSouls holds
 * a battle until it has earned something, and Win or Lose then ends it for the result shots.
 */
namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The way into a dungeon, the battle HUD and the results.</summary>
internal static class SortieShots
{
    public static Shot[] All { get; } =
    [
        new("sortie-dungeons-early", game => game.EnterVillage().Tap("Sortie")),
        new("sortie-dungeons-late", game => game.EnterVillage(Records.Late).Tap("Sortie")),
        new("sortie-stages-early", game => game.EnterVillage().Tap("Sortie").Tap("Dungeon 0")),
        new("sortie-stages-late", game => game.EnterVillage(Records.Late).Tap("Sortie").Tap("Dungeon 9")),
        new("sortie-confirm-early", game => game.EnterVillage().Tap("Sortie").Tap("Dungeon 0").Tap("Stage 0")),
        new("sortie-confirm-late", game => game.EnterVillage(Records.Late).Tap("Sortie").Tap("Dungeon 6").Tap("Stage 4")),
        new("sortie-confirm-arena-full", game =>
        {
            game.EnterVillage(Records.Middle);
            // Fills the warehouse with the spoils of the first stage until no place is free. Each
            // pass has to use up at least one place for the loop to end.
            while (CO.GetSokoEmpCnt() > 0)
            {
                CO.AddSokoStageResult(CO.GetStageResult(0, 0, StageResultKind.Battle), adWatched: false);
            }

            // Opened directly, with the warehouse already full, so that the dialog shows that
            // case.
            game.UICon.DispDungeonShutugekiConfirmUI(CO.TOGIJO_DUNGEON_NO, 0);
        }),
        new("sortie-expedition", game => game.EnterVillage(Records.Middle).UICon.DispDungeonUI(DungeonListMode.Expedition)),
        new("sortie-hud-early", game => Early(game).Seconds(8)),
        new("sortie-hud-late", game => Late(game)),
        new("sortie-boss-warning", game => Early(game).Seconds(1).UICon.DispBossAppearEffect()),
        new("sortie-pause", game => Early(game).Tap("Pause")),
        new("sortie-retreat", game => Early(game).Tap("Pause").Tap("ui.hud.retreat")),
        new("sortie-victory", game =>
        {
            // Calls the victory itself rather than Win, so the picture shows the battle's own
            // victory display 1.5 seconds in and not the result screen.
            Early(game).GM.SentouVic();
            game.Seconds(1.5f);
        }),
        new("sortie-result-first", game => WithSouls(Early(game)).Win().Seconds(1)),
        new("sortie-result-repeat", game => Late(game).Win().Tap("ui.result.watch-ad").Seconds(1)),
        new("sortie-damage", game => Late(game).Win().Tap("ui.result.damage")),
        new("sortie-result-abyss", game => game.EnterVillage().EnterBattle(CO.NARAKU_DUNGEON_NO, 1).Win().Seconds(1)),
        new("sortie-result-trial", game =>
        {
            game.EnterVillage(Records.Late);
            // The script skips the screen where a trial's hero is chosen, so it names hero 0
            // itself, before the battle starts.
            ShareGameManager.Instance.SelectShirenSolNo = 0;
            game.EnterBattle(CO.SWORD_SHIREN_DUNGEON_NO, 0).Win().Seconds(1);
        }),
        new("sortie-defeat-offer", game => WithSouls(Early(game)).Lose()),
        new("sortie-defeat-portrait", game => Early(game).Lose().Seconds(2)),
    ];

    private static TestGame Early(TestGame game) => game.EnterVillage().EnterBattle(0, 0);

    /// <summary>
    /// The eight seconds start once the first experience has been earned, so the HUD is seen in
    /// mid-battle.
    /// </summary>
    private static TestGame Late(TestGame game) => WithSouls(game.EnterVillage(Records.Late).EnterBattle(9, 9)).Seconds(8);

    /// <summary>
    /// Without this wait, a battle ended at once could show a result with no gains.
    /// </summary>
    private static TestGame WithSouls(TestGame game) => game.Until(() => game.GM.BattleMg.GetExp > 0);
}
