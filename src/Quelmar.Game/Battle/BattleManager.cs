namespace Quelmar.Game.Battle;

/// <summary>Keeps a battle's books: its clock, the souls and drops, each hero's damage, and the range markers.</summary>
public sealed class BattleManager(GameManager gm) : GameBehaviour(gm)
{
    /// <summary>The souls that one kill earns, in the dungeons that pay souls: the monster's base, doubled here.
    /// Monsters give no gold; gold comes from the restaurant.</summary>
    public const long SoulsPerKill = SoulFactor * EnemyController.GET_SOUL_BASE;

    private const long SoulFactor = 2;
    private const float MaxBattleTime = 6000;

    private readonly long[] SoldierDamageSum = new long[CO.MAX_HENSEI_SOL_CNT];
    private readonly Dictionary<int, Node> CharaRangeObj = [];
    private readonly float psTimes = 1 + CO.GetSkillPerForBattleMember(SKILL.GET_EXP);
    private readonly float jigenEf = 1 + CO.GetJigenEffect(JIGEN_ITEM.GET_SOUL);
    private readonly float keyDropPer =
        CO.CheckReleaseDungeon(CO.SWORD_SHIREN_DUNGEON_NO) ? CO.GetBattleDropPer(BattleDrop.TrialKey) : 0;

    private readonly float ingotDropPer = CO.GetBattleDropPer(BattleDrop.UpperIngot);
    private Routine? clock;

    /// <summary>Who fights, and in which slot: the party, or in a trial its hero alone in the first.</summary>
    public IReadOnlyList<(int Slot, int SoldierNo)> Members { get; } = CO.GetIsShiren()
        ? [(0, Share.SelectShirenSolNo)]
        : [.. Save.HenseiSolList.Take(CO.MAX_HENSEI_SOL_CNT).Index().Where(member => member.Item != -1)];

    /// <summary>The souls earned so far, before traits and abyss items raise them.</summary>
    public long GetExp { get; private set; }

    public float battleTime { get; private set; }

    public void InitSetup()
    {
        UpdateBattleGetSoul(0);
        clock = StartRoutine(RunClock());
    }

    public void StopUpdate() => clock?.Stop();

    public void UpdateBattleGetSoul(int argExp)
    {
        if (!GM.IsFighting || DungeonKind.IsArena(Share.DungeonNo) || DungeonKind.IsAbyss(Share.DungeonNo)) return;
        GetExp += SoulFactor * argExp;
    }

    public long GetResultSoul() => (long)(psTimes * GetExp * jigenEf);

    public void DropCheck(Vector2 dropPos)
    {
        if (CO.randamLottery(keyDropPer))
        {
            DropItem(BattleDrop.TrialKey, dropPos);
            Currency.TrialKey.Change(1, save: false);
        }

        if (CO.randamLottery(ingotDropPer))
        {
            DropItem(BattleDrop.UpperIngot, dropPos);
            Currency.FineIngot.Change(1, save: false);
        }
    }

    public void DropItem(BattleDrop itemKbn, Vector2 dropPos) => GM.Spawn(nameof(ItemDrop), dropPos).Add(new ItemDrop(itemKbn));

    /// <summary>Credits the first party slot that holds the hero, and nobody else: a trial's hero who is not in the party
    /// deals damage that no slot counts, which nothing shows, since a trial's result has no damage page.</summary>
    public void AddSoldierDm(int soldierNo, int addDm)
    {
        var slot = Save.HenseiSolList.IndexOf(soldierNo, 0, CO.MAX_HENSEI_SOL_CNT);
        if (slot >= 0) SoldierDamageSum[slot] += addDm;
    }

    public long GetSoldierDm(int argHenseiNo) => SoldierDamageSum[argHenseiNo];

    public long GetSoldierDmSum() => SoldierDamageSum.Sum();

    /// <summary>After a kill by a shot, the killer may follow up and the others may give support.</summary>
    public void KillEnemyForSol(int killSoldier)
    {
        foreach (var (_, soldierNo) in Members)
        {
            var effect = soldierNo == killSoldier ? SOBIEFFECT.TUIGEKI : SOBIEFFECT.ENGO;
            if (CO.randamLottery(CO.GetSobiEffectPer(CO.GetSoldierInfoForSaveData(soldierNo), effect)))
            {
                GM.ForceAttackForSoldier(soldierNo);
            }
        }
    }

    public void CharaRangeInitSetUp(int solSuf, int solNo, float atkRange)
    {
        var marker = CharaRangeObj[solSuf] = Node.AddChild($"Range {solSuf}");
        marker.Add(new CharaRangeController(solSuf)).InitSetup(solNo, new Vector2(BattleField.WallX + atkRange, 0));
        marker.Active = false;
    }

    public void RangeLineUpdateForFlg()
    {
        foreach (var marker in CharaRangeObj.Values)
        {
            marker.Active = Save.DispRangeAlways;
        }
    }

    public void RangeLineUpdateForTap(int soldierSuf)
    {
        if (!Save.DispRangeAlways && CharaRangeObj.TryGetValue(soldierSuf, out var marker)) marker.Active = !marker.Active;
    }

    private IEnumerable<Wait> RunClock()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            battleTime = Math.Min(MaxBattleTime, battleTime + Time.Delta);
        }
    }
}
