using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>A hero's six traits, one more of which wakes every ten levels.</summary>
public sealed class SoldierTokuseiTabController : CommonBaseClass
{
    private readonly TokuseiElementController[] tokuseiElementList =
    [
        .. Enumerable.Range(1, CO.SOLDIER_SKILL_MAX)
            .Select(n => new TokuseiElementController(n * CO.SOLDIER_SKILL_ABLE_LV_INTERVAL)),
    ];

    public SoldierTokuseiTabController(UIBaseClass screen)
        : base(screen) => Add(new Column(Theme.GapSmall) { tokuseiElementList.Select(row => row.Grow()) });

    public void InitSetup(SoldierInfoData argData) => CreateTokuseiList(CO.MDR.GetMstSoldier(argData.soldierNo));

    public void CreateTokuseiList(MstSoldier hero)
    {
        foreach (var (slot, row) in tokuseiElementList.Index())
        {
            // A trait that a hero holds twice stacks, and its second row says so by its rank.
            var trait = hero.GetSkillNo(slot);
            var rank = 1 + Enumerable.Range(0, slot).Count(earlier => hero.GetSkillNo(earlier) == trait);
            row.InitSetup(trait, rank);
        }
    }

    public void UpdateSkillAble(int crLv) => Array.ForEach(tokuseiElementList, row => row.UpdateSkillAble(crLv));
}
