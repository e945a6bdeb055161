using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial.Steps;

// The table of steps, a class to a row: the first battle.

/// <summary>Welcomes the player.</summary>
public sealed class IntoroductionTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.IntoroductionTask,
    new(Speaker.Brenna));

/// <summary>Says why the first battle is needed.</summary>
public sealed class StartTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.StartTask,
    new(Speaker.Wren));

/// <summary>Asks for the sortie button.</summary>
public sealed class DungeonTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.DungeonTask,
    new(Speaker.Rowan, Route.Battle)
    {
        TargetBtn = Marks.Sortie,
        Goal = Goals.InBattle,
        Finger = new(X: -70, Y: 80, Direction: FingerDirection.UpLeft),
    });

/// <summary>Asks for the first dungeon, and then its first stage.</summary>
public sealed class DungeonSelectTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.DungeonSelectTask,
    new(Speaker.Rowan, Route.Battle) { TargetBtn = Marks.FirstStage, Goal = Goals.InBattle });

/// <summary>Asks for the sortie to be confirmed.</summary>
public sealed class DungeonStartTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.DungeonStartTask,
    new(Speaker.Rowan, Route.Battle) { TargetBtn = Marks.StartSortie, Goal = Goals.InBattle });

/// <summary>Explains the wall's gauge.</summary>
public sealed class BattleStartTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.BattleStartTask,
    new(Speaker.Oru, Route.Battle) { CircleTarget = Marks.WallGauge, Goal = Goals.BattleWon });

/// <summary>Explains that heroes fight by themselves.</summary>
public sealed class BattleGameDisTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.BattleGameDisTask,
    new(Speaker.Oru, Route.Battle) { CircleTarget = Marks.Defender, Goal = Goals.BattleWon });

/// <summary>Waits for a skill to charge.</summary>
public sealed class BattleAutoTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.BattleAutoTask,
    new(Speaker.Oru, Route.Battle) { CircleTarget = Marks.Skill, Goal = Goals.BattleWon });

/// <summary>Asks for the skill to be used.</summary>
public sealed class BattleSkillTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.BattleSkillTask,
    new(Speaker.Rowan, Route.Battle) { TargetBtn = Marks.Skill, Goal = Goals.BattleWon });

/// <summary>Waits for the victory.</summary>
public sealed class BattleKillTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.BattleKillTask,
    new(Speaker.Oru, Route.Battle) { CircleTarget = Marks.BossGauge, Goal = Goals.BattleWon });

/// <summary>Cheers the victory.</summary>
public sealed class BattleWinTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.BattleWinTask,
    new(Speaker.Rowan));

/// <summary>Asks for the spoils to be taken home.</summary>
public sealed class BackHomeTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.BackHomeTask,
    new(Speaker.Rowan, Route.Battle) { TargetBtn = Marks.TakeSpoils });
