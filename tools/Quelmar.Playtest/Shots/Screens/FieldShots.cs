/*
 * Pairs shot names with scripts that drive a TestGame to the moment worth showing on the battle
 * field. WithCrowd enters a battle with a chosen party and many enemies, and Skill builds on it to
 * set off one skill. The Moments table adds a shot per entry, which waits that entry's seconds
 * after Skill returns.
 */
namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The battle field and the skills.</summary>
internal static class FieldShots
{
    /// <summary>How long after its start each skill is at its best.</summary>
    private static readonly (AC_SKILL Skill, float Seconds)[] Moments =
    [
        (AC_SKILL.MIDAREUTI, 1.05f), (AC_SKILL.DAMAGE_WALL, 1.2f), (AC_SKILL.FIRE_ARROW, 1.3f), (AC_SKILL.BURST, 0.6f),
        (AC_SKILL.RASER, 0.8f), (AC_SKILL.RENZOKU_ATK, 0.45f), (AC_SKILL.CHANGE, 1), (AC_SKILL.BUNSIN, 0.8f),
        (AC_SKILL.TETTUI, 0.9f), (AC_SKILL.THUNDER, 0.7f), (AC_SKILL.FIRE_TORNADO, 1.2f), (AC_SKILL.STRIKE, 0.57f),
        (AC_SKILL.ICE_BLADE, 0.35f), (AC_SKILL.BLACK_HALL, 1.5f), (AC_SKILL.RAGNAROK, 1.35f),
    ];

    /// <summary>
    /// Reads Moments while the class initialises, and static initialisers run in textual order, so
    /// Moments must stay declared above. The skill's number is padded to two digits in the name: 3
    /// gives field-skill-03.
    /// </summary>
    public static Shot[] All { get; } =
    [
        new("field-first", game => game.EnterVillage().EnterBattle(0, 0).Seconds(14.5f)),
        new("field-gear", Gear),
        new("field-ranges", game => game.EnterVillage(save =>
        {
            Battles.Party(save, 0, 1, 2, 3, 5);
            save.DispRangeAlways = true;
        }).EnterBattle(1, 0).Seconds(8)),
        new("field-aiming", game => WithCrowd(game, 2, 2, 0, 1).GM.SoldierActiveSkillExec(2)),
        .. Moments.Select(moment => new Shot(
            $"field-skill-{(int)moment.Skill:00}", game => Skill(game, moment.Skill).Seconds(moment.Seconds))),
    ];

    private static TestGame WithCrowd(TestGame game, int dungeonNo, params int[] party)
    {
        game.EnterVillage(save => Battles.Party(save, party)).EnterBattle(dungeonNo, 0).Crowd(count: 14, level: 300, fromX: 2.5f);
        return game.Frames();
    }

    /// <summary>
    /// Dungeon numbers wrap by the remainder, so a skill number past the last normal dungeon still
    /// picks a valid one: with ten dungeons, skill 13 would use dungeon 3.
    /// </summary>
    private static TestGame Skill(TestGame game, AC_SKILL skill)
    {
        var hero = Battles.HeroWith(skill);
        WithCrowd(game, (int)skill % CO.NORMAL_DUNGEON_CNT, -1, -1, hero).GM.SoldierActiveSkillExec(hero);
        // A skill that asks for a target does nothing more until the field is tapped, so its
        // seconds in Moments count from this tap rather than from the call above.
        return game.GM.ScreenTapPositionMg.IsOpen ? game.Seconds(0.2f).TapField(new Vector2(4, -0.8f)) : game;
    }

    private static void Gear(TestGame game)
    {
        game.EnterVillage(save =>
        {
            // The heroes dressed below are these same five, given by hero number and not by place
            // in the party.
            Battles.Party(save, 1, 5, 8, 9, 3);
            Battles.Wear(1, (SOBIEFFECT.FIRE, 0.5f), (SOBIEFFECT.KANTSU, 1));
            Battles.Wear(5, (SOBIEFFECT.BIG_WEAPON, 1), (SOBIEFFECT.CRYPER, 0.5f));
            Battles.Wear(8, (SOBIEFFECT.ICE, 2), (SOBIEFFECT.CHODAN, 1));
            Battles.Wear(9, (SOBIEFFECT.LITTLE_BOM, 0.3f), (SOBIEFFECT.KNOCK_BACK, 1));
            Battles.Wear(3, (SOBIEFFECT.KAMINARI, 0.2f), (SOBIEFFECT.DOUBLE_ATK, 1));
        }).EnterBattle(5, 0).Crowd(count: 20, level: 40, fromX: 0);
        // The boss joins after the crowd, and both then fight for 3.1 seconds before the picture.
        game.GM.CreateEnemy(new Vector2(9, -1), enemyType: 19, isBoss: true, enemyLevel: 40);
        game.Seconds(3.1f);
    }
}
