namespace Quelmar.Rules;

/// <summary>What must outlive a scene reload but is never saved: the mode, the sortie and a few hand-offs.</summary>
public sealed class ShareGameManager
{
    /// <summary>Whether the first-load path of the start-up has run.</summary>
    public bool gameAwakeOnce;

    /// <summary>Set from the start-up until the first village build, which checks the away reward.</summary>
    public bool StartUpKbn;

    public GameModeKind BattleMode;
    public BattleEndKind BattleEndKbn = BattleEndKind.None;
    public bool ReviewReminderFlg;
    public bool DataDeleteFlg;
    public AfterStoryAction AfterStoryKbn;
    public float StoryScrollPos = 1f;

    /// <summary>The feature whose introduction the next village build shows, or -1.</summary>
    public int SubTutorialNo = -1;

    public int EnseiSelectSoldierNo = -1;
    public int DungeonNo = -1;
    public int DungeonStage = -1;
    public string PlayFabId = "";
    public bool InterAdDispFlg;
    public HeroSlotKind SelectedHenseiKbn = HeroSlotKind.None;
    public int SelectedHenseiNo = -1;
    public int SelectShirenSolNo = -1;
    public int MemoryReleaseCnter;

    /// <summary>The party's total of the trait that slows every monster.</summary>
    public float All_Slow;

    /// <summary>Whether the trial floor list is open. The list sets it when it opens and clears it when it closes or its
    /// scene goes.</summary>
    public bool TrialScreenOpen;

    public static ShareGameManager Instance { get; private set; } = new();

    internal static void Reset() => Instance = new();
}
