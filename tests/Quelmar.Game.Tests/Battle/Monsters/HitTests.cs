/*
 * Checks hits from the hero's derived values through to the damage numbers drawn on the field.
 * Each test builds and disposes its own game through Field.Quiet, so what happens comes from the
 * shots and effects the test sets up. Most calls follow one path: place a Dummy or Walker, land a
 * shot with Hit, let time run, then read Lost, the credited sum or Numbers. The number tests
 * depend on expired numbers staying hidden in the tree to be shown again, which is why they read
 * only live ones.
 */
using Quelmar.Engine.Drawing;
using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Battle.Effects;
using SkiaSharp;

namespace Quelmar.Game.Tests.Battle.Monsters;

public sealed class HitTests
{
    [Fact]
    public void Opening_blow_decisive_blow_critical_and_thunder_mark_multiply()
    {
        using var game = Field.Quiet(
            Field.Rowan, (SOBIEFFECT.IMPACT, 0.5f), (SOBIEFFECT.KAISHIN, 1), (SOBIEFFECT.KAMINARI, 0.25f));
        var monster = game.Dummy(5);

        // The opening bonus and the decisive blow multiply: 100 × 1.5 × 2 = 300.
        game.Hit(monster, 100);
        Assert.Equal(300, monster.Lost());
        // 100 × 2 decisive × 2 critical × 1.25 thunder mark = 500, now without the opening bonus.
        game.Hit(monster, 100, criticalPer: 1);
        Assert.Equal(300 + 500, monster.Lost());
        // The mark set by the last hit has lapsed after 5.1 seconds, so only the decisive factor
        // is left: 200.
        game.Seconds(5.1f).Hit(monster, 100);
        Assert.Equal(800 + 200, monster.Lost());
    }

    [Fact]
    public void Worn_values_reach_the_hero()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.DAMAGE, 1), (SOBIEFFECT.RANGE, 99), (SOBIEFFECT.CRYDM, 0.5f));
        var hero = game.Hero();

        // The worn damage doubles the base attack, the range stops at its cap of 20, and 0.5 is
        // added to a critical factor of 2.
        Assert.Equal((2 * hero.baseAtk, 20, 2.5f), (hero.atk, hero.atkRange, hero.CriticalDamageTime));
    }

    [Fact]
    public void Traits_and_the_artifact_of_the_heros_own_weapon_reach_it()
    {
        using var game = Field.Quiet([Field.Wren], () =>
        {
            // This level opens the full set of traits. It has to be set while the save is
            // prepared, before the hero is built from it.
            CO.GetSoldierInfoForSaveData(Field.Wren).crLv = CO.SOLDIER_SKILL_ABLE_LV_INTERVAL * CO.SOLDIER_SKILL_MAX;
            (SaveData.Instance.HoguList[(int)AF_MENU.BOW_UP], SaveData.Instance.HoguList[(int)AF_MENU.SWORD_UP]) = (3, 9);
        });
        var (hero, row) = (game.Hero(), game.Hero().crEnt);
        // The two traits and the artifact multiply one another; their bonuses are not summed
        // first.
        var factor = (1 + Trait(SKILL.BOW_UP_OUT)) * (1 + Trait(SKILL.BOW_UP_IN)) * (1 + CO.GetAFKyokaValue(AF_MENU.BOW_UP));

        // At level 10, for example, the base is (1 + 1) × 0.4 = 0.8 of the row's attack. The
        // tolerance of 1 leaves room for rounding.
        Assert.Equal(((hero.lv / 10f) + 1) * 0.4f * row.atk, hero.baseAtk, tolerance: 1);
        Assert.Equal(factor * hero.baseAtk, hero.atk, tolerance: 0.01f);
        Assert.Equal(0.5f * row.atkSp * (1 - Trait(SKILL.BOW_SP_UP)), hero.atkSp, tolerance: 0.001f);
        Assert.Equal(row.atkRange + 1 + Trait(SKILL.BOW_RANGE_UP), hero.atkRange, tolerance: 0.001f);

        static float Trait(SKILL trait) => CO.GetSolSkillPer(Field.Wren, trait);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0.25f, 0.375f)]
    [InlineData(0.9f, 0.25f)]
    public void Attack_speed_shortens_the_interval_down_to_a_floor(float bonus, float share)
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.ATKSP, bonus));
        game.Dummy(0);
        game.AttackLoop().Enabled = true;
        var interval = share * game.Hero().crEnt.atkSp;
        game.Seconds(10 * interval);

        // Ten intervals may yield a little less than ten shots, since the start and the frame
        // steps take some of the time.
        Assert.InRange(game.Shots(), 8, 10);
    }

    [Fact]
    public void Burn_freeze_and_knock_back_follow_a_shot_and_a_burn_is_not_renewed()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.FIRE, 0.5f), (SOBIEFFECT.ICE, 1), (SOBIEFFECT.KNOCK_BACK, 1));
        var monster = game.Walker(10);
        game.Hit(monster, 100);
        game.Seconds(0.9f);
        // The monster stands exactly 1.5 behind its start: it was pushed back and, being frozen,
        // has not walked a step since.
        Assert.Equal(11.5f, monster.Node.Position.X);

        game.Hit(monster, 1000);
        game.Seconds(4.2f);
        // 100 + 1000 + a burn of 50 from the first shot. Had the second shot renewed the burn, 500
        // would be added. The sum credited to the hero leaves the burn out.
        Assert.Equal((1150, 1100), (monster.Lost(), game.GM.BattleMg.GetSoldierDmSum()));
    }

    [Fact]
    public void Bombs_spare_their_source_and_set_off_no_more_bombs()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.LITTLE_BOM, 0.25f), (SOBIEFFECT.DEATH_BURST, 0.5f));
        var (source, near, far) = (game.Dummy(5), game.Dummy(5.5f), game.Dummy(9));
        game.Hit(source, 100);
        game.Seconds(1);
        // The near monster takes 0.25 × 100 = 25. If that damage set off a bomb of its own, the
        // source would have lost more than its 100.
        Assert.Equal((100, 25, 0), (source.Lost(), near.Lost(), far.Lost()));

        // A level 0 monster dies from this hit, and its burst costs both neighbours 0.5 × 1000 =
        // 500.
        game.Hit(game.Dummy(5.2f, level: 0), 1000);
        game.Seconds(1);
        Assert.Equal((600, 525, 0), (source.Lost(), near.Lost(), far.Lost()));
    }

    [Fact]
    public void One_kill_spares_bosses_and_huge_hits_do_not_overflow()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.ONE_KILL, 1));
        var (monster, boss) = (game.Dummy(5), game.Dummy(9, boss: true));
        game.Hit(monster, 1);
        game.Hit(boss, 0.4f);
        // The ordinary monster dies from a single point, while the boss only loses the minimum of
        // 1 for a hit of 0.4.
        Assert.Equal((false, 1), (monster.aliveFlg, boss.Lost()));

        game.Save.NarakuItemList[(int)JIGEN_ITEM.SWORD_DM] = 1;
        game.Hit(boss, 1e12f);
        Assert.False(boss.aliveFlg);
        // Only a sum kept wider than an int can exceed this limit; a wrapped one would fail here.
        Assert.True(game.GM.BattleMg.GetSoldierDmSum() > int.MaxValue);
    }

    [Fact]
    public void Artifacts_raise_hits_by_kind_of_monster_and_the_abyss_bonus_is_not_credited()
    {
        using var game = Field.Quiet(Field.Wren);
        var (monster, boss) = (game.Dummy(5), game.Dummy(9, boss: true));
        // Both bonuses are set after the battle has begun, so they must be looked up when the hit
        // lands.
        game.Save.HoguList[(int)AF_MENU.ATK_UP_FOR_ZAKO] = 3;
        game.Save.NarakuItemList[(int)JIGEN_ITEM.BOW_DM] = 1;
        game.Hit(monster, 1000);
        game.Hit(boss, 1000);

        var raised = (int)(1000 * (1 + CO.GetAFKyokaValue(AF_MENU.ATK_UP_FOR_ZAKO)));
        Assert.Equal((WithBonus(raised), WithBonus(1000)), (monster.Lost(), boss.Lost()));
        // The hero is credited with the raised hit, but not with what the abyss item adds to it.
        Assert.Equal(raised + 1000, game.GM.BattleMg.GetSoldierDmSum());

        // The bonus is cut to a whole number by itself before it is added, so the expected value
        // must round in the same place.
        static int WithBonus(int damage) => damage + (int)(CO.GetJigenEffect(JIGEN_ITEM.BOW_DM) * damage);
    }

    [Theory]
    [InlineData(SOBIEFFECT.ENGO, Field.Wren, 1)]
    [InlineData(SOBIEFFECT.ENGO, Field.Rowan, 0)]
    [InlineData(SOBIEFFECT.TUIGEKI, Field.Rowan, 1)]
    [InlineData(SOBIEFFECT.TUIGEKI, Field.Wren, 0)]
    public void A_kill_brings_support_from_the_others_and_a_follow_up_from_the_killer(SOBIEFFECT effect, int wearer, int shots)
    {
        using var game = Field.Quiet([Field.Rowan, Field.Wren]);
        // Hit credits the kill to the first hero, Rowan. Support therefore comes only when Wren
        // wears ENGO, and the follow-up only when Rowan wears TUIGEKI.
        Battles.Wear(wearer, (effect, 1));
        // This monster survives and gives the extra shot a target; the regular attacks are off, so
        // no other shot is counted.
        game.Dummy(1);
        game.Hit(game.Dummy(5, level: 0), 1000);

        Assert.Equal(shots, game.Seconds(0.5f).Shots());
    }

    [Fact]
    public void A_number_is_gone_after_its_time_whatever_the_frame_rate()
    {
        using var game = Field.Quiet();
        game.Hit(game.Dummy(5), 42);
        Assert.Equal("42", Assert.Single(game.Seconds(0.5f).Numbers()).Text);
        Assert.Empty(game.Seconds(0.2f).Numbers());
    }

    [Fact]
    public void Numbers_after_ones_that_went_show_their_own_amounts()
    {
        using var game = Field.Quiet();
        var monster = game.Dummy(5);
        game.Hit(monster, 42);
        game.Hit(monster, 43, criticalPer: 1);
        // Both earlier numbers have expired by now, so these hits can reuse them and must replace
        // text and kind alike: 7 × 2 = 14 as a critical, 5 as a plain loss.
        game.Seconds(DamageTextController.LifeSec + 0.1f).Hit(monster, 7, criticalPer: 1);
        game.Hit(monster, 5);

        var numbers = game.Seconds(0.1f).Numbers();
        Assert.Equal(
            [("14", DamageTextKind.Critical), ("5", DamageTextKind.Loss)], numbers.Select(number => (number.Text, number.kbn)));
    }

    [Fact]
    public void A_number_shown_again_rises_shrinks_and_fades_as_a_new_one_does()
    {
        using var game = Field.Quiet();
        var monster = game.Dummy(5);
        List<(float Y, Vector2 Scale, float Opacity, bool Shown)>[] Flights(bool criticalFirst, out List<DamageTextController> numbers)
        {
            foreach (var critical in new[] { criticalFirst, !criticalFirst }) game.Hit(monster, 42, criticalPer: critical ? 1 : 0);
            // Taken once, before they expire, because Numbers would leave them out later and the
            // flight must be followed past its end.
            numbers = game.Numbers();
            List<(float, Vector2, float, bool)>[] flights = [[], []];
            // The frames must outlast both numbers, or the second round would find none free to
            // show again.
            for (var frame = 0; frame < 24; frame++)
            {
                game.Frames();
                for (var i = 0; i < 2; i++)
                {
                    var node = numbers[i].Node;
                    flights[i].Add((node.Position.Y, node.Scale, node.Opacity, node.IsLive));
                }
            }

            return flights;
        }

        // The kinds change places, so that each number is shown again as the other kind.
        var fresh = Flights(criticalFirst: false, out var first);
        var again = Flights(criticalFirst: true, out var second);

        // The same two controllers come back in the same order, which proves reuse and not a lucky
        // match of new ones.
        Assert.Equal(first, second);
        // The second round starts with the critical number, so its flights are reversed to compare
        // like with like.
        Assert.Equal(fresh, again.Reverse());
        Assert.Contains(fresh[1], moment => moment.Scale.X > 1.5f && moment.Opacity == 1);
        Assert.False(fresh[0][^1].Shown);
    }

    [Fact]
    public void A_number_shown_again_is_drawn_over_one_shown_before_it_in_the_same_frame()
    {
        using var game = Field.Quiet();
        var monster = game.Dummy(5);
        void Rest() => game.Seconds(DamageTextController.LifeSec + 0.1f);

        // Two numbers go in the order they were made, and only the first is shown again: it now waits after the second.
        game.Hit(monster, 42);
        // One frame apart, so that the first number expires before the second and the order in
        // which they wait is known.
        game.Frames().Hit(monster, 42);
        Rest();
        game.Hit(monster, 42);
        Rest();

        // Both are shown again in one frame, the older one last: one made now would be drawn over the other.
        game.Hit(monster, 42, criticalPer: 1);
        game.Hit(monster, 42);
        var numbers = game.Frames().Numbers();
        var under = numbers.Single(number => number.kbn == DamageTextKind.Critical);
        var over = numbers.Single(number => number.kbn == DamageTextKind.Loss);
        // Equal height rules out depth as the reason for the drawing order, leaving only the order
        // in which they were shown.
        Assert.True(under.Node.Position.Y == over.Node.Position.Y, "Both stand as deep on the field.");

        SKBitmap Picture(bool underShown, bool overShown)
        {
            (under.Node.Get<FieldWidget>().Enabled, over.Node.Get<FieldWidget>().Enabled) = (underShown, overShown);
            return SKBitmap.Decode(game.Game.Capture(height: 720));
        }

        // The later number's edges blend a little with whatever lies under them.
        static bool Far(SKColor one, SKColor another) => Math.Abs(one.Red - another.Red) > 64
            || Math.Abs(one.Green - another.Green) > 64 || Math.Abs(one.Blue - another.Blue) > 64;

        using SKBitmap neither = Picture(false, false), alone = Picture(false, true), both = Picture(true, true);
        var (covered, hidden) = (0, 0);
        for (var y = 0; y < alone.Height; y++)
        {
            for (var x = 0; x < alone.Width; x++)
            {
                // Only pixels that the later number itself changes are counted; the rest is
                // background.
                if (alone.GetPixel(x, y) == neither.GetPixel(x, y)) continue;

                covered++;
                if (Far(both.GetPixel(x, y), alone.GetPixel(x, y))) hidden++;
            }
        }

        // More than 100 covered pixels prove that the number was drawn at all. Of 400 covered
        // pixels, fewer than 20 may differ clearly once the older number is shown too.
        Assert.True(covered > 100 && hidden < covered / 20, $"{hidden} of the {covered} pixels of the later number are hidden.");
    }

    [Fact]
    public void A_hero_at_no_hit_points_loses_the_battle()
    {
        using var game = Field.Quiet();
        game.Hero().DebugDamage(0.5f);
        game.Hero().Node.Add(new AutoHealManager(game.Hero())).InitSetup(0.5f, 0.4f);
        // The loss of half the hit points is healed within 1.1 seconds, and healing does not go
        // past the maximum.
        Assert.Equal(0, game.Seconds(1.1f).Hero().Lost());

        game.Hero().DebugDamage(1);
        Assert.Equal(BattleResultKind.Defeat, game.GM.BattleKbn);
    }
}
