namespace Quelmar.Playtest.Monkey;

/// <summary>
/// One game of random play, which its seed and its number decide wholly. The numbers take the records and the languages in turn.
/// </summary>
public sealed class Stretch : IDisposable
{
    private const int NearRankUpEvery = 2;
    private const int DeveloperEvery = 5;
    private const int FullWarehouseEvery = 7;
    private const int StretchesPerSeed = 100_003;
    private const int InputsAfterDelete = 40;

    private static readonly (string Name, Action<SaveData>? Arrange)[] Starts =
        [("new", null), ("middle", Records.Middle), ("late", Records.Late)];

    private readonly (int Seed, int Number) origin;
    private readonly string description;
    private readonly Impulses impulses;
    private readonly string? firstRecord;
    private int inputsSinceDelete;

    public Stretch(int seed, int number, Tally tally)
    {
        var (record, arrange) = Starts[number % Starts.Length];
        var options = new TestOptions
        {
            Seed = unchecked((seed * StretchesPerSeed) + number),
            Language = Localization.Languages[number % Localization.Languages.Count],
            Developer = number % DeveloperEvery == DeveloperEvery - 1,
        };
        origin = (seed, number);
        description = $"{record} record, {options.Language}{(options.Developer ? ", developer" : "")}";
        Game = TestGame.AtTitle(options);
        if (arrange is not null)
        {
            Game.EnterVillage(arrange);
            if (number % FullWarehouseEvery == 1) Gear.FillWarehouse();
            if (number % NearRankUpEvery == 0) Game.Save.AllUriage = CO.MDR.GetMstStoreLv(Game.Save.StoreLv + 1).uriage - 1;
            Game.GM.SaveProc();
            firstRecord = SaveData.GetSaveText();
        }

        var random = new Random(options.Seed);
        Paws = new Paws(Game, random, tally);
        impulses = new Impulses(Game, random, Paws, new Targets(Game, random, tally));
    }

    public TestGame Game { get; }

    public Paws Paws { get; }

    /// <summary>Plays so many inputs. Returns the account of the failure that ended it early, if one did.</summary>
    public string? Play(int inputs)
    {
        Paws.InputsLeft = inputs;
        try
        {
            while (Paws.InputsLeft > 0)
            {
                impulses.FollowOne();
                UndoDelete();
            }

            // Whatever has been done to it, the tutorial still leads to its end.
            if (firstRecord is null) new TutorialFollower(Game).Finish();
            return null;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return $"""
                FAILED at input {inputs - Paws.InputsLeft} of seed {origin.Seed}, stretch {origin.Number} ({description}).
                {(fault is PlayException ? fault.Message : fault)}
                The last inputs:
                  {string.Join("\n  ", Paws.Trail)}
                To repeat it: ./playtest monkey --seed {origin.Seed} --from {origin.Number} --inputs {inputs - Paws.InputsLeft}

                """;
        }
    }

    public void Dispose() => Game.Dispose();

    // A deleted record is played for a little, and then the stretch goes back to the one it is meant for.
    private void UndoDelete()
    {
        if (firstRecord is null || Game.Save.TutoralEndFlg || ++inputsSinceDelete < InputsAfterDelete) return;

        inputsSinceDelete = 0;
        Paws.Do("restart on the first record", () =>
        {
            SaveData.TryRestore(firstRecord);
            Game.KillAndRestart();
        });
    }
}
