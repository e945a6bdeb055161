namespace Quelmar.Rules.Save;

/// <summary>The one record of all progress. The names and the order of its fields are the format of the save file.</summary>
public sealed partial class SaveData
{
    public const string InitVersion = "initversion";
    public const string InitUserId = "InitUserId";
    public const string NoCustomId = "emp";

    /// <summary>The day stamp of something that has never happened.</summary>
    public const int NeverDay = 19000101;

    public string LastSaveProcTime = CO.GetNowTimeStr();
    public string LastBackgroundTime = CO.GetNowTimeStr();
    public bool LastBackgroundHoshuGet; // the away reward was offered for this absence
    public bool NotDispReview;
    public bool ReviewDispFlg;
    public float BGMVol = 0.5f;
    public float SEVol = 0.5f;
    public bool SaveDataExistFlg; // false for a new player
    public string localVersion = InitVersion;
    public string LastDispAdSerihuTime = CO.GetNowTimeStr(); // last visit of the customer who offers an ad
    public int SobiSelectSortNo;
    public int InterAdCnt;
    public string PlayFabCunstomId = NoCustomId;
    public string UserId = InitUserId;
    public int LastLoginDay = NeverDay;
    public string PlayFabUserId = "";
    public int RestoreCode = -1;
    public bool DispRangeAlways;
    public bool AutoRepeatFlg;
    public int IrregularData; // non-zero stops ranking uploads
    public string LastRandomDiaGetTime = CO.GetNowTimeStr();
    public long MtGold;
    public long MtCrystal;
    public long MtGem;
    public long MtSoul;
    public long MtPerSoul; // generic souls
    public long MtIngot;
    public long MtUperIng; // upper ingots
    public long TogijoTicket; // arena tickets
    public long JigenCrystal; // abyss crystals
    public long ShirenKey; // trial keys
    public long ShirenGem; // trial gems
    public long AllUriage; // total sales
    public int StoreLv = 1;
    public List<int> HoguList = Filled(22, 0); // level by AF_MENU
    public List<int> GoldKyokaLvList = Filled(21, 0); // level by GOLD_KYOKA_MENU
    public List<int> PlayerKyokaLvList = Filled(21, 0); // level by EXP_KYOKA_MENU
    public int ItemNextSNum; // the last serial handed out
    public bool SobiAllBunkaiFlg; // dismantle all spare equipment at once
    public List<int> HenseiSolList = Filled(7, -1); // the battle party
    public List<int> StaffList = Filled(7, -1);
    public List<int> ChefList = Filled(7, -1);
    public List<int> EnseiSolList = Filled(7, -1); // the supply expedition
    public float Shukyaku; // customer draw of the menu
    public SkillMode AcSkillAutoKbn;
    public List<int> NarakuItemList = Filled(21, 0); // count by JIGEN_ITEM
    public int FinishTutorialNo = -1;
    public bool TutoralEndFlg;
    public List<StageClearData> StageClearDataList = [];
    public float TodayPlayTime;
    public List<HakenInfoData> HakenInfoList = []; // dispatch slots
    public List<int> HakenSoldierList = Filled(3, -1);
    public int DungeonSt;
    public int NextStoryNo = -1;
    public List<int> MainStoryPlayList = [1, .. Filled(17, 0)]; // 1 once unlocked
    public List<SoldierInfoData> SoldierInfoList = [];
    public int Soldier_Next_SNum;
    public SpeedLevel BattleBaisokuKbn;
    public SpeedLevel HomeBaisokuKbn;
    public List<int> DungeonClearMaxStage = Filled(22, -1); // by dungeon
    public List<CommonItemData> StoreSokoList = []; // the warehouse
    public List<CommonItemData> ItemHokankoList = []; // the overflow box
    public List<EncyclopediaState> ItemZukanSt = [];
    public List<EncyclopediaState> SolZukanSt = [];
    public List<EncyclopediaState> FoodZukanSt = [];
    public ShopState ShopOpen;
    public List<FoodInfoData> FoodInfoList = [];
    public List<int> MenuList = Filled(8, -1);
    public int ShokanLv; // summon level
    public List<long> TodayUriageList = Filled(34, 0L); // by dish
    public int LastSelectShirenNo; // weapon kind
    public List<float> StageDgScrollPos = Filled(12, 1f);
    public List<float> ShirenScrollPos = Filled(3, 1f);
    public List<int> ShirenLastSelectSolNo = Filled(3, -1);
    public float DungeonListScrollPos = 1f;
    public bool SpShokanReleaseFlg; // the special summon is unlocked
    public List<CommonItemData> MeikyuShopList = []; // the trial shop's offers
    public int MeikyuShopSetDay = NeverDay;
    public SoldierInfoData? TogijoIrekaeSoldier;
    public List<SoldierInfoData> TogijoSoldierList = [];
    public int TogijoTryCntAll;
    public int TogijoLastDayUpdateDay = NeverDay;
    public int DailyMissionSetDay = NeverDay;
    public List<int> DailyMissionTarget = Filled(7, 0); // 1 when offered today
    public List<int> DailyMissionNeed = Filled(7, 0);
    public List<int> DailyMissionValue = Filled(7, 0);
    public List<int> DailyMissionStatu = Filled(7, 0);
    public List<int> NormalMissionLastGetLv = Filled(20, 0); // by NM_MENU
    public List<int> NormalMissionCrValue = Filled(20, 0);
    public string RankingName = "";
    public int RankingIcon;

    private static List<T> Filled<T>(int count, T value) => [.. Enumerable.Repeat(value, count)];
}
