/*
 * Makes the monkey's choices: each call of FollowOne draws one action by weight, has Paws carry it
 * out, and then lets some frames pass. When the trap check suspects a screen that cannot be left,
 * it seeks the way out instead. The draws come from the random passed in, so changing their number
 * or order changes what a seed plays.
 */
namespace Quelmar.Playtest.Monkey;

/// <summary>All that the monkey may do next, and how likely each is.</summary>
internal sealed partial class Impulses(TestGame game, Random random, Paws paws, Targets targets)
{
    private const int SecondFrames = CO.BASE_FPS;

    private readonly TutorialFollower pupil = new(game);

    /// <summary>
    /// Built on first use, since the actions need the instance. A weight counts against the sum of
    /// 2032, so Restart comes about once in a thousand draws.
    /// </summary>
    private (int Weight, Action Act)[] Table => field ??=
    [
        (1300, () => paws.Click(Obedient() ?? targets.Real())),
        (100, () => paws.Click(targets.Anywhere())),
        (120, DoubleClick),
        (100, SeveralInOneFrame),
        (50, HoldAcrossAChange),
        (50, Drag),
        (50, Wheel),
        (80, () => Strike(Key.Escape)),
        (30, () => Strike(Any(Enum.GetValues<Key>()))),
        (80, Type),
        (12, LeaveAndReturn),
        (8, JumpTheClock),
        (2, Restart),
        (10, MakeForABattle),
        (40, WatchTheBattle),
    ];

    public void FollowOne()
    {
        if (paws.Traps.IsSuspected)
        {
            SeekTheWayOut();
            return;
        }

        var roll = random.Next(Table.Sum(entry => entry.Weight));
        // The weights are taken off the roll in turn until it falls below zero: 1450 goes to 150,
        // to 50, and then to -70 at DoubleClick. The roll starts below the sum, so there is always
        // a match.
        Table.First(entry => (roll -= entry.Weight) < 0).Act();
        paws.Wait(random.Next(100) switch
        {
            < 65 => 1,
            < 90 => random.Next(2, 6),
            < 99 => random.Next(6, SecondFrames),
            _ => random.Next(SecondFrames, 5 * SecondFrames),
        });
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool OneIn(int times) => random.Next(times) == 0;

    // Without some regard for the tutorial's finger, a new record would never get past it.
    private Target? Obedient() => pupil.Finger is { } tip && !OneIn(3) ? new("the finger", tip) : null;

    private void DoubleClick()
    {
        // The target is chosen once, so the second click may land on whatever the first has
        // opened. With a wait of 0 both fall in one frame.
        var target = targets.Real();
        paws.Click(target);
        paws.Wait(random.Next(4));
        paws.Click(target);
    }

    private void SeveralInOneFrame()
    {
        for (var left = random.Next(2, 5); left > 0; left--)
        {
            if (OneIn(5)) Strike(Key.Escape);
            else paws.Click(targets.Real());
        }
    }

    private void HoldAcrossAChange()
    {
        // The change is Escape's, or the late effect of the click before, or one that comes with time.
        if (OneIn(2)) paws.Click(targets.Real());
        paws.Press(targets.Real());
        paws.Wait();
        if (OneIn(2)) Strike(Key.Escape);
        paws.Wait(random.Next(SecondFrames));
        paws.Release();
    }

    private void Drag()
    {
        paws.Press(OneIn(2) ? targets.Real() : targets.Anywhere());
        for (var moves = random.Next(1, 4); moves > 0; moves--)
        {
            paws.Wait(random.Next(2));
            paws.Move(targets.Anywhere().Point);
        }

        // Now and then it stays down, through whatever comes next.
        if (!OneIn(5)) paws.Release();
    }

    private void Wheel()
    {
        var (target, notches) = (targets.Anywhere(), random.Next(-20, 21));
        paws.Send($"wheel {notches} over {target}", new WheelTurned(target.Point, notches));
    }
}
