/*
 * Lets the random player of the playtest loose on the game and checks the player itself. Play runs
 * a stretch from a fixed seed and returns its trail, so that two runs can be compared step by
 * step. The other test damages a game on purpose and expects the matching complaint.
 */
using Quelmar.Playtest.Monkey;

namespace Quelmar.Game.Tests.Monkey;

public sealed class MonkeyTests
{
    private const int LateStretch = 2;

    /// <summary>
    /// Each key is a piece of the complaint expected, and its action brings about the damage that
    /// should cause it.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Breakages = new()
    {
        [nameof(DivideByZeroException)] = game => game.World.Interface.Fired += _ => throw new DivideByZeroException(),
        ["has -1000000 Gem"] = game => game.Save.MtGem = -1_000_000,
        ["is there twice"] = game => game.Save.ItemHokankoList.Add(game.Save.StoreSokoList[0]),
        ["not in the warehouse"] = game => game.Save.SoldierInfoList[0].sobiSNum[0] = int.MaxValue,
        ["is worn twice"] = game => game.Save.SoldierInfoList[0].sobiSNum[1] = game.Save.SoldierInfoList[0].sobiSNum[0],
        ["has no text"] = _ => L10n.Get("ui.no-such-key"),
        ["Time stands still"] = game => game.World.Time.Scale = 0,
        ["No way leads back"] = game => game.UICon.LoadingScene.LoadingScreenEnale(true),
    };

    public static TheoryData<string> Complaints => [.. Breakages.Keys];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(LateStretch)]
    public void A_short_stretch_breaks_nothing_and_goes_the_same_way_twice(int number) =>
        Assert.Equal(Play(number), Play(number));

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_broken_game_is_reported(string complaint)
    {
        using var stretch = new Stretch(1, LateStretch, new Tally());
        Breakages[complaint](stretch.Game);

        var thrown = Record.Exception(() => stretch.Paws.Wait(30 * CO.BASE_FPS));

        // Some damage throws while the game merely runs for 30 seconds; the rest is reported by
        // Play, whose result is null when nothing was found.
        Assert.Contains(complaint, thrown?.Message ?? stretch.Play(1000));
    }

    private static string[] Play(int number)
    {
        using var stretch = new Stretch(1, number, new Tally());
        if (stretch.Play(500) is { } failure) Assert.Fail(failure);
        return [.. stretch.Paws.Trail];
    }
}
