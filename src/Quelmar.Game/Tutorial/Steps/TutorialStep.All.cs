namespace Quelmar.Game.Tutorial.Steps;

public abstract partial class TutorialStep
{
    /// <summary>Every step, in order.</summary>
    public static ITutorialTask[] All(TutorialManager tm) =>
    [
        new IntoroductionTask(tm), new StartTask(tm), new DungeonTask(tm), new DungeonSelectTask(tm),
        new DungeonStartTask(tm), new BattleStartTask(tm), new BattleGameDisTask(tm), new BattleAutoTask(tm),
        new BattleSkillTask(tm), new BattleKillTask(tm), new BattleWinTask(tm), new BackHomeTask(tm), new CookStartTask(tm),
        new RestaurantStartTask(tm), new RestaurantBtnTask(tm), new MenuTask(tm), new CookSelectTask(tm),
        new CookSetTask(tm), new RestaurantStaffTask(tm), new PutBtnTask(tm), new HoleTask(tm), new HeroDeciTask(tm),
        new DeciBtnTask(tm), new KitchenTask(tm), new HeroDeci2Task(tm), new DeciBtn2Task(tm), new RestaurantCloseTask(tm),
        new RestaurantOpenTask(tm), new CustomerComeTask(tm), new CookDisTask(tm), new HukidashiTask(tm),
        new SummonTask(tm), new SummonDisTask(tm), new SummonBtnTask(tm), new SummonResultTask(tm), new SummonLvUpTask(tm),
        new HelpTask(tm), new TutorialEndTask(tm),
    ];
}
