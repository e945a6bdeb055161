/*
 * Reads one tutorial row, the step's key first and its finish kind second.
 */
namespace Quelmar.Rules.Master.Records;

/// <summary>A tutorial step.</summary>
public sealed class MstTutorial(TableRow row)
{
    public readonly TutorialTask no = row.Code<TutorialTask>();
    public readonly TutorialFinishKind finishkbn = row.Code<TutorialFinishKind>();
}
