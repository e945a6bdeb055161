/*
 * Plays a late record's restaurant at x4, timing its updates first and then watching the live heap
 * for growth.
 */
namespace Quelmar.Playtest.Bench.Measurements;

/// <summary>Measures a full restaurant at x4, over ten hours of game time.</summary>
internal static class RestaurantBench
{
    private const int Hours = 10;
    /// <summary>
    /// At x4, 900 seconds of play make one hour of game time.
    /// </summary>
    private const int SecondsPerHour = 3600 / 4;

    public static IEnumerable<Reading> Full()
    {
        using var game = TestGame.InVillage(save =>
        {
            Records.Late(save);
            save.HomeBaisokuKbn = SpeedLevel.X4;
        });
        game.Seconds(SecondsPerHour / 4);
        yield return new("update, median", Gauges.MedianMilliseconds(3000, () => game.Frames()), 0.5, "ms");

        var live = Gauges.LiveMegabytes();
        for (var hour = 0; hour < Hours; hour++)
        {
            var sales = game.Save.AllUriage;
            // Sales must rise in every hour; a restaurant at a standstill would allocate little
            // and make the growth look good.
            if (game.Seconds(SecondsPerHour).Save.AllUriage == sales)
            {
                throw new PlayException("The restaurant has stopped selling.");
            }
        }

        yield return new($"growth of live objects over {Hours} hours", Gauges.LiveMegabytes() - live, 1, "MB");
    }
}
