using Quelmar.Playtest.Autoplay.Heroes;

namespace Quelmar.Playtest.Autoplay.Fighting;

/// <summary>Sees a battle through, takes its spoils with the bonus, and remembers the defeats.</summary>
public sealed class Fighter(Hands hands)
{
    private const float GrowthBeforeRetry = 1.08f;
    private const float LongestBattleSeconds = 900;

    private static readonly TimeSpan GrudgeTime = TimeSpan.FromMinutes(15);
    private static readonly string[] Bonuses = ["ui.result.watch-ad", "ui.result.ad-triple"];

    private readonly Dictionary<Stage, (float Strength, TimeSpan Time)> defeats = [];

    private TestGame Game => hands.Game;

    /// <summary>A stage that was lost is left alone until the party has grown, or the defeat is half forgotten.</summary>
    public bool Dares(Stage stage) => !defeats.TryGetValue(stage, out var defeat)
        || Party.Strength >= GrowthBeforeRetry * defeat.Strength
        || hands.Diary.Now - defeat.Time > GrudgeTime;

    /// <summary>Goes from the sortie's confirmation back to the village, and says whether the battle was won.</summary>
    public bool Fight(Stage stage)
    {
        hands.Tap("Start").Arrive();
        hands.SpeedUp();
        if (Game.Save.AcSkillAutoKbn == SkillMode.Manual) hands.Tap("Auto");
        Game.Until(() => !Game.GM.IsFighting, LongestBattleSeconds);

        var (won, seconds) = (Game.GM.BattleKbn == BattleResultKind.Victory, Game.GM.BattleMg.battleTime);
        var wall = $"{Game.GM.GateCon.gateHp}/{Game.GM.GateCon.gateHpMax}";
        hands.Diary.Write($"{(won ? "won" : "lost")} {stage} in {seconds:F0} s with strength {Party.Strength:F0}, wall {wall}");
        if (won) defeats.Remove(stage);
        else
        {
            defeats[stage] = (Party.Strength, hands.Diary.Now);
            hands.Diary.Lost(stage.DungeonNo, stage.No);
        }

        GoHome(won ? "Get" : "Home");
        return won;
    }

    private void GoHome(string button)
    {
        // The abyss's first floor has no result screen: its story follows at once.
        Game.Until(() => Game.World.IsLoading || Game.CanTap(button));
        if (!Game.World.IsLoading) hands.Tap([.. Bonuses.Where(Game.CanTap), button]);
        hands.Arrive();
    }
}
