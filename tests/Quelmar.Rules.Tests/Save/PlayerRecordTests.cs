/*
 * Checks the small calculations that record entries do for themselves: attack of an item, level of
 * a hero and time left of a dispatch. The entries are built directly, and only the dispatch
 * depends on the fake Clock.
 */
namespace Quelmar.Rules.Tests.Save;

public sealed class PlayerRecordTests : RulesTest
{
    [Theory]
    [InlineData(-1, 5, 2, 0)]
    [InlineData(10, 1, 0, 10)]
    [InlineData(10, 5, 2, 30)]
    public void Attack_grows_with_level_and_rank(float atk, int lv, int rank, float expected) =>
        Assert.Equal(expected, new CommonItemData { Atk = atk, sobiLv = lv, sobiRank = rank }.GetAtk());

    [Fact]
    public void Souls_set_the_level_cap()
    {
        // With 25 souls the cap is 30, so 100 levels raise 28 to 30. The next call has nothing
        // left to raise and returns false.
        var hero = new SoldierInfoData { solSoul = 25, crLv = 28 };

        Assert.True(hero.AddLv(100));
        Assert.False(hero.AddLv(1));
        Assert.Equal(30, hero.crLv);
    }

    [Fact]
    public void A_dispatch_counts_down_and_finishes()
    {
        var slot = new HakenInfoData
        {
            DungeonNo = 0,
            HakenSt = DispatchState.Running,
            NeedTimeAtStart = 60,
            StartTime = CO.GetNowTimeStr(),
        };

        // The calls add up. At 59.9 of 60 seconds the remaining 0.1 counts as 1, and at 61 the
        // rest is -1.
        Assert.Equal((1, DispatchState.Running), After(59.9));
        Assert.Equal((0, DispatchState.Finished), After(0.1));
        Assert.Equal((-1, DispatchState.Finished), After(1));

        (int, DispatchState) After(double seconds)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            slot.UpdateNokoriSec();
            return (slot.NokoriSec, slot.HakenSt);
        }
    }
}
