/*
 * Checks the clock, number formatting, limits and random draws that CO offers to the rest of the
 * rules. Time comes from the fake Clock and chance from the Random that the base class hands over
 * at a restart, so both can be fixed to exact values.
 */
namespace Quelmar.Rules.Tests;

public sealed class TimeAndNumberTests : RulesTest
{
    // Made here rather than looked up, since the system's zone names differ and may be missing altogether.
    private static readonly TimeZoneInfo UsEastern = TimeZoneInfo.CreateCustomTimeZone(
        "US Eastern", TimeSpan.FromHours(-5), "US Eastern", "EST", "EDT",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday)),
        ]);

    [Fact]
    public void Elapsed_time_is_right_across_a_clock_change_and_days_are_local()
    {
        // 04:00 UTC is 23:00 on 8 March in this zone. Four hours later it is 04:00 on 9 March,
        // because the clock skips from 02:00 to 03:00. Subtracting local times would give five
        // hours instead of four.
        Clock.SetLocalTimeZone(UsEastern);
        Clock.SetUtcNow(new DateTimeOffset(2025, 3, 9, 4, 0, 0, TimeSpan.Zero));
        var stamp = CO.GetNowTimeStr();
        Assert.Equal(20250308, CO.GetNowDay());
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, DateTime.FromBinary(long.Parse(stamp)).ToUniversalTime());
        // DateTime.ToBinary sets the top bit for a local time, so the minus sign shows that the
        // stamp holds local time.
        Assert.StartsWith("-", stamp);

        Clock.Advance(TimeSpan.FromHours(4));

        Assert.Equal((4 * 3600, 20250309), (CO.GetPassSecTime(stamp), CO.GetNowDay()));
    }

    [Theory]
    [InlineData(9_999, 1, "9999")]
    [InlineData(10_000, 1, "10.0K")]
    [InlineData(10_000, 0, "10K")]
    [InlineData(12_345_678, 1, "12.3M")]
    [InlineData(12_345_678, 0, "12M")]
    public void Large_numbers_are_shortened(long value, int decimals, string expected) =>
        Assert.Equal(expected, CO.GetKMDisp(value, decimals));

    [Fact]
    public void Durations_are_written_as_clock_times() =>
        Assert.Equal(("01:02:05", "100:05"), (CO.GetTimeStringForIntSec(3725), CO.GetTimeMSStringForIntSec(6005)));

    [Fact]
    public void Counters_and_currencies_keep_their_limits()
    {
        Record.ItemNextSNum = CO.SNUM_MAX;
        Record.NormalMissionCrValue[0] = CO.SNUM_MAX - 1;

        // The tuple is evaluated from left to right: the first call wraps from SNUM_MAX to 0 and
        // the second gives 1.
        Assert.Equal((0, 1), (CO.GetItemSNum(), CO.GetItemSNum()));
        // One below the limit plus int.MaxValue would overflow an int, yet the counter has to stop
        // at SNUM_MAX.
        Assert.Equal(CO.SNUM_MAX, CO.AddNormalMissionCnt(NM_MENU.KILL_ENEMY, int.MaxValue, saveFlg: false));
        Assert.Equal((0, CO.MATERIAL_MAX), (CO.GetMaterialZogen(5, -10), CO.GetMaterialZogen(CO.MATERIAL_MAX - 9, 100)));
        // Fractions are dropped, so 2.9 gives 2, but 0.4 still does 1 damage.
        Assert.Equal([1, 1, 2], new[] { 0.4f, 1.9f, 2.9f }.Select(attack => CO.DamageCalc(attack, 50)));
        Assert.InRange(CO.GenerateRandomNumber(8), 10_000_000, 99_999_999);
        Assert.Equal(-1, CO.GenerateRandomNumber(0));
    }

    /// <summary>
    /// The running sums are 0.25, 0.5 and 0.6. A draw equal to a sum takes its index, and 0.9 lies
    /// beyond them all, so it falls to the last.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0)]
    [InlineData(0.3, 1)]
    [InlineData(0.9, 2)]
    public void A_weighted_draw_takes_the_first_index_that_reaches_it_or_the_last(double draw, int expected)
    {
        // Has to be set before the restart, which passes it to the rules.
        Random = new FixedDraw(draw);
        Restart();

        Assert.Equal(expected, CO.GetRandomSelectIndex([0.25f, 0.25f, 0.1f]));
    }

    private sealed class FixedDraw(double value) : Random
    {
        public override double NextDouble() => value;
    }
}
