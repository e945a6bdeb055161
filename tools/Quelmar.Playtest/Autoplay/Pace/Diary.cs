namespace Quelmar.Playtest.Autoplay.Pace;

/// <summary>Notes, in game time, when each moment came and how long the player went without anything new.</summary>
public sealed class Diary(TestGame game, TextWriter output)
{
    private const int EndingStoryNo = 12;

    private static readonly TimeSpan Patience = TimeSpan.FromHours(2);

    /// <summary>What counts as new. The levels of heroes, dishes and weapons do not: there is always another to buy.</summary>
    private static readonly (string Name, Func<SaveData, int> Count)[] Novelties =
    [
        ("stages", save => save.DungeonClearMaxStage.Sum(stage => stage + 1)),
        ("store level", save => save.StoreLv),
        ("upgrades", save => save.GoldKyokaLvList.Sum()),
        ("dishes", DishCount),
        ("heroes", save => save.SoldierInfoList.Count(hero => hero.releaseFlg)),
        ("artifacts", save => save.HoguList.Count(level => level > 0)),
    ];

    private static readonly (Moment Moment, Func<SaveData, bool> HasCome)[] Signs =
    [
        (Moment.TutorialOver, save => save.TutoralEndFlg),
        (Moment.SecondPartySlot, _ => HeroSlots.OpenCount(HeroSlotKind.Party) > 1),
        (Moment.SecondDish, save => DishCount(save) > 1),
        (Moment.SecondStoreLevel, save => save.StoreLv > 1),
        (Moment.TrialsOpen, _ => CO.CheckReleaseDungeon(CO.SWORD_SHIREN_DUNGEON_NO)),
        (Moment.AbyssOpen, _ => CO.CheckReleaseDungeon(CO.NARAKU_DUNGEON_NO)),
        (Moment.FirstFloorWon, _ => CO.GetClearForTargetDungeon(CO.NARAKU_DUNGEON_NO, 0)),
        (Moment.EndingStory, save => save.MainStoryPlayList[EndingStoryNo] == 1 && save.NextStoryNo == -1),
    ];

    private readonly Dictionary<Moment, TimeSpan> moments = [];
    private readonly Dictionary<(int DungeonNo, int Stage), int> defeats = [];
    private readonly int[] counts = new int[Novelties.Length];

    public TimeSpan Now => TimeSpan.FromSeconds(game.World.Time.Elapsed);

    /// <summary>When each moment came; for the first battle, how long it lasted.</summary>
    public IReadOnlyDictionary<Moment, TimeSpan> Moments => moments;

    public TimeSpan LastNovelty { get; private set; }

    /// <summary>The most defeats at any one stage of the first dungeon: with more than one, it holds a cliff.</summary>
    public int MostDefeatsInTheFirstDungeon => defeats.Where(lost => lost.Key.DungeonNo == 0).Max(lost => (int?)lost.Value) ?? 0;

    /// <summary>The longest stretch without anything new before the abyss opened.</summary>
    public (TimeSpan From, TimeSpan Length) LongestWait { get; private set; }

    public static string Format(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    public void Write(string line) => output.WriteLine($"{Format(Now),8}  {line}");

    public void Mark(Moment moment, TimeSpan time) => moments.TryAdd(moment, time);

    public void Lost(int dungeonNo, int stage) => defeats[(dungeonNo, stage)] = defeats.GetValueOrDefault((dungeonNo, stage)) + 1;

    /// <summary>Reads the record for what has happened since the last look, and gives up when it has long been nothing.</summary>
    public void Look()
    {
        var wait = Now - LastNovelty;
        if (wait > Patience) throw new PlayException($"Nothing new comes any more. {game.Describe()}");
        if (wait > LongestWait.Length && !moments.ContainsKey(Moment.AbyssOpen)) LongestWait = (LastNovelty, wait);

        foreach (var (index, (name, count)) in Novelties.Index())
        {
            if (count(game.Save) == counts[index]) continue;

            (counts[index], LastNovelty) = (count(game.Save), Now);
            Write($"{name}: {counts[index]}");
        }

        foreach (var (moment, hasCome) in Signs)
        {
            if (!moments.ContainsKey(moment) && hasCome(game.Save)) Mark(moment, Now);
        }
    }

    private static int DishCount(SaveData save) => save.FoodInfoList.Count(dish => dish.foodLv > 0);
}
