/*
 * Scripts the shots of the party, hero choice and summon screens. Each script enters the village
 * with a save record, opens a screen through Party, Summon or Work, and taps onward from there.
 * Jobless and Friendless are variants of the middle record that put the save into a state which
 * certain shots need.
 */
namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The party, the hero choice and detail, and the summon.</summary>
internal static class HeroShots
{
    /// <summary>
    /// Steps run from left to right, and each tap needs the screen that the step before it opened.
    /// A closing wait picks the moment within what the last tap set going, such as 1.2 seconds for
    /// one summon and 4 for ten.
    /// </summary>
    public static Shot[] All { get; } =
    [
        new("heroes-party-early", game => Party(game, null)),
        new("heroes-party-middle", game => Party(game, Records.Middle).Tap("Party 1").Tap("ui.heroes.release")),
        new("heroes-party-late", game => Party(game, Records.Late)),
        new("heroes-choice-party", game => Party(game, Records.Middle).Tap("Party 0").Tap("ui.heroes.replace")),
        new("heroes-choice-work", game => Work(game, Jobless, HeroSlotKind.Chef, 0)),
        new("heroes-staff-middle", game => game.EnterVillage(Jobless).Tap("ui.home.restaurant").Tap("Staff tab")),
        new("heroes-equipment", game => Party(game, Records.Late).Tap("Party 4")),
        new("heroes-skill", game =>
            Party(game, Records.Middle).Tap("Party 2").Tap("ui.heroes.skill").Tap("Level up").Seconds(0.4f)),
        new("heroes-traits", game => Party(game, Records.Late).Tap("Party 1").Tap("ui.heroes.traits")),
        new("heroes-hall", game => Work(game, Records.Middle, HeroSlotKind.Staff, 0)),
        new("heroes-kitchen", game => Work(game, Records.Late, HeroSlotKind.Chef, 4)),
        new("heroes-expedition", game => Work(game, Records.Late, HeroSlotKind.Expedition, 3)),
        new("heroes-expedition-none", game => Work(game, null, HeroSlotKind.Expedition, 0).Tap("Hero 0")),
        new("summon-early", game => Summon(game, null)),
        new("summon-late", game => Summon(game, Records.Late)),
        new("summon-new-hero", game => Summon(game, Friendless).Tap("Summon 1").Seconds(1.2f)),
        new("summon-souls", game => Summon(game, Records.Late).Tap("Summon 1").Seconds(1.2f)),
        new("summon-ten", game => Summon(game, Friendless).Tap("Summon 10").Seconds(4)),
        new("summon-special", game => Summon(game, Records.Late).Tap("ui.summon.special")),
        new("summon-special-confirm", game => Summon(game, Records.Late).Tap("ui.summon.special").Tap("Hero 8")),
    ];

    private static TestGame Party(TestGame game, Action<SaveData>? record) => game.EnterVillage(record).Tap("ui.home.party");

    private static TestGame Summon(TestGame game, Action<SaveData>? record) => game.EnterVillage(record).Tap("Summon");

    /// <summary>
    /// Opens the choice for one slot directly through HeroSlots instead of tapping through the
    /// village. The frames run afterwards let later taps work on the opened screen.
    /// </summary>
    private static TestGame Work(TestGame game, Action<SaveData>? record, HeroSlotKind kind, int slot)
    {
        HeroSlots.Edit(game.EnterVillage(record).UICon, kind, slot);
        return game.Frames();
    }

    /// <summary>
    /// The middle record with every chef's place emptied. The list keeps its length, so slot
    /// numbers such as chef 0 still exist.
    /// </summary>
    private static void Jobless(SaveData save)
    {
        // The record goes first, because the chef list below is built from what it leaves in the
        // save.
        Records.Middle(save);
        save.ChefList = [.. save.ChefList.Select(_ => HeroSlots.Empty)];
    }

    /// <summary>
    /// The middle record with no hero released, so that a summon can bring a new one; the shots of
    /// repeat summons use the late record instead.
    /// </summary>
    private static void Friendless(SaveData save)
    {
        Records.Middle(save);
        // Set after the record, which could otherwise overwrite it, so the summons have a known
        // sum to draw on.
        save.MtSoul = 5_000;
        save.SoldierInfoList.ForEach(hero => hero.releaseFlg = false);
    }
}
