namespace Quelmar.Game.Tutorial.Steps;

// The table of steps, a class to a row: the first summon, and goodbye.

/// <summary>Asks for the summon screen.</summary>
public sealed class SummonTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.SummonTask,
    new(Speaker.Oru, Route.Summon) { TargetBtn = Marks.Summon });

/// <summary>Explains summoning.</summary>
public sealed class SummonDisTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.SummonDisTask,
    new(Speaker.Oru, Route.Summon) { CircleTarget = Marks.SummonPool });

/// <summary>Pays for one summon, and asks for it.</summary>
public sealed class SummonBtnTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.SummonBtnTask,
    new(Speaker.Oru, Route.Summon) { TargetBtn = Marks.SummonOne })
{
    private static int Gift => CO.MDR.GetMstSoldierRank(0).needsoul;

    public override TutorialTask OnTaskSetting()
    {
        TM.GM.UpdateMtSoul(Gift);
        TM.GM.UICon.HeroSummonUIUpdate();
        return base.OnTaskSetting();
    }

    // A player who has spent the gift on something else could not do as asked.
    public override bool CheckTask() => base.CheckTask() || Save.MtSoul < Gift;
}

/// <summary>Explains what a summon brings.</summary>
public sealed class SummonResultTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.SummonResultTask,
    new(Speaker.Oru) { CircleTarget = Marks.SummonedHero });

/// <summary>Explains the levels of summons and of heroes.</summary>
public sealed class SummonLvUpTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.SummonLvUpTask,
    new(Speaker.Oru, Route.Summon) { CircleTarget = Marks.SummonLevel, Uncover = ui => ui.CloseSummonDialogs() });

/// <summary>Shows where the help is.</summary>
public sealed class HelpTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.HelpTask,
    new(Speaker.Brenna, Route.Village) { CircleTarget = Marks.Options, Uncover = ui => ui.CloseHeroSummonUI() });

/// <summary>Says goodbye, and what to do next.</summary>
public sealed class TutorialEndTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.TutorialEndTask,
    new(Speaker.Brenna) { CircleTarget = Marks.Upgrades });
