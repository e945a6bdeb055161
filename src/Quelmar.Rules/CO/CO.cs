/*
 * Gathers the compile-time limits, ranges, durations and dungeon numbers that the game rules read
 * by name, so nothing here holds state or needs an order of calls. Some values depend on each
 * other: the dungeon numbers form one sequence that DungeonKind and MstDungeonEnemy.FindStages
 * rely on, and the equipment aliases take their values from SobiType. Being const, a value is
 * compiled into the code that uses it, so assemblies that reference this one must be rebuilt after
 * a change.
 */
namespace Quelmar.Rules;

/// <summary>The rule library: the constants, prices, rewards and bookkeeping that every part of the game shares.</summary>
public static partial class CO
{
    // Start-up and ids
    public const int BASE_FPS = 30;
    public const string PASSWORD_CHARS = "0123456789abcdefghijklmnopqrstuvwxyz";

    // Base figure values
    public const int P_INIT_HP = 100;
    public const int P_INIT_ST = 100;
    public const int P_INIT_ATK = 20;
    public const int P_INIT_BOWATK = 10;
    public const int P_INIT_DEF = 10;

    // Equipment
    public const SobiType WEAPON_SWORD_KBN = SobiType.Sword;
    public const SobiType WEAPON_BOW_KBN = SobiType.Bow;
    public const SobiType WEAPON_AXE_KBN = SobiType.Axe;
    public const SobiType SOBI_ARMOR_KBN = SobiType.Armor;
    public const SobiType SOBI_ACC_KBN = SobiType.Accessory;
    public const int SOBI_LV_MAX = 30;
    public const int SOBI_EFFECT_LV_MAX = 5;
    public const int SOBI_RANK_MAX = 5;
    public const int SOBI_EFFECT_MAX = 3;

    // Heroes
    public const int SOLDIER_SOUL_MAX = 30;
    public const int SOLDIER_LV_MAX = 50;
    public const int MAX_KOTAICHI = 7;
    public const int MAX_HENSEI_SOL_CNT = 5;
    public const int INIT_ACTIVE_HENSEI_SOL_CNT = 5;
    public const int MAX_STORE_SOL_CNT = 5;
    public const int SOLDIER_SKILL_ABLE_LV_INTERVAL = 10;
    public const int SOLDIER_SKILL_MAX = 6;
    public const int SOLDIER_RELEASE_BASE_STAGE = 4;

    // Restaurant
    public const int FOOD_EVALIST_CN = 6;
    public const int FOOD_EVA_CNT = 6;
    public const int MENU_MAX = 5;
    public const int RECIPI_LV_MAX = 30;

    // Ranges
    public const float ATK_RANGE_KIN = 3f;
    public const float ATK_RANGE_EN = 10f;
    public const float ATK_RANGE_ENEMY_EN = 5f;
    public const float ATK_RANGE_PLAYER_EN = 10f;
    public const float ATK_RANGE_SWORD = 5.04f;
    public const float ATK_RANGE_BOW = 9.26f;
    public const float ATK_RANGE_AXE = 2.62f;
    public const float BASE_FLY_OBJ_ALIVE_TIME = 15f;
    public const float BASE_KNOCKBACK_DIS = 1.5f;

    // Battle effects
    public const int BASE_CHODAN_CNT = 3;
    public const float HENSHIN_SEC = 10f;
    public const float SOBIEF_FIRE_SEC = 5f;
    public const float SOBIEF_KAMINARI_SEC = 5f;

    // Caps
    public const int SNUM_MAX = 2_000_000_000;
    /// <summary>
    /// Needs long: the value is one below 10^14, far over int.MaxValue of 2,147,483,647, so an
    /// amount near this cap cannot be narrowed to int.
    /// </summary>
    public const long MATERIAL_MAX = 99_999_999_999_999;
    public const int STORE_SOKO_ITEM_MAX = 100;
    public const int STORE_SOKO_ITEM_ABLE_BASE = 50;
    public const int ITEM_STAK_MAX = 9999;
    public const int ITEM_HOKANKO_MAX = 300;

    // Dungeons
    public const int DUNGEON_INIT_STAGE_MAX = 10;
    public const int DUNGEON_ALL_STAGE_MAX = 15;
    /// <summary>
    /// Serves as a count and as an exclusive upper bound: normal dungeons are 0 to 9, and the stage
    /// tables d0 to d9 are created from it. Raising it would make 10, the arena's number, pass
    /// DungeonKind.IsNormal as well.
    /// </summary>
    public const int NORMAL_DUNGEON_CNT = 10;
    public const int TOGIJO_DUNGEON_NO = 10;
    public const int TOGIJO_NEED_TICKET = 10;
    public const int NARAKU_DUNGEON_NO = 11;
    public const int NARAKU_CLEAR_GET_MT = 5;
    /// <summary>
    /// Lower end of the inclusive range 12 to 14 that DungeonKind.IsTrial tests. The three trial
    /// numbers must stay adjacent, with this one lowest and the axe's highest, or a trial would
    /// fall outside the range.
    /// </summary>
    public const int SWORD_SHIREN_DUNGEON_NO = 12;
    public const int BOW_SHIREN_DUNGEON_NO = 13;
    public const int AXE_SHIREN_DUNGEON_NO = 14;
    public const int SHIREN_NEED_KEY = 5;

    // Dispatch
    public const int HAKEN_START_STAGE = 2;
    public const int HAKEN_WAKU_MAX = 3;
    public const int HAKEN_SOLDIER_MAX = 3;
    public const int HAKEN_MT_TIMES = 3;

    // Ads, review and speed
    public const int AD_SERIHU_START_DUNGEON = 1;
    public const int AD_SERIHU_START_STAGE = 0;
    public const int AD_SERIHU_INTERVAL_SEC = 180;
    public const int AD_GET_GEM = 10;
    public const int INTER_AD_INTERVAL = 8;
    public const int INIT_MAX_BAISOKU = 1;
    public const int REVIEW_REMINDER_DUNGEON = 1;
    public const int REVIEW_REMINDER_STAGE = 0;
    public const int RANKING_RELEASE_LEVEL = 3;
}
