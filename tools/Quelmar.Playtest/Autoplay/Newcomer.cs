/*
 * Taps through the tutorial in a loop of reading, acting and pausing, until the save says it is
 * over.
 */
using Quelmar.Playtest.Autoplay.Pace;

namespace Quelmar.Playtest.Autoplay;

/// <summary>Starts a new record, and follows the tutorial at the pace of someone who reads it.</summary>
public sealed class Newcomer(Hands hands) : Concern(hands)
{
    private const float LettersPerSecond = 17;
    private const float SecondsToFindTheFinger = 1.5f;

    public override void Attend()
    {
        Hands.Tap("Start").Arrive();
        var follower = new TutorialFollower(Game);
        while (!Save.TutoralEndFlg)
        {
            // The reading time passes before the step is acted on: 34 letters take 2 seconds.
            if (follower.Dialog is { } step) Hands.Wait(CO.MDR.GetMstTutorial(step).LocalizedDesc().Length / LettersPerSecond);
            follower.Act();
            Hands.Wait(SecondsToFindTheFinger);
            // Checked on every pass, yet later sightings change nothing, since Mark keeps the
            // first time it is given for a moment.
            if (Game.GM is { BattleMode: GameModeKind.Battle, IsFighting: false })
            {
                Hands.Diary.Mark(Moment.FirstBattleWon, TimeSpan.FromSeconds(Game.GM.BattleMg.battleTime));
            }
        }
    }
}
