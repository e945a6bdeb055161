using Quelmar.Playtest.Autoplay.Fighting;
using Quelmar.Playtest.Autoplay.Heroes;
using Quelmar.Playtest.Autoplay.Pace;
using Quelmar.Playtest.Autoplay.Village;

namespace Quelmar.Playtest.Autoplay;

/// <summary>A sensible player, whose day goes in rounds: spend what has come in, fight, mind the restaurant.</summary>
public sealed class Player
{
    private readonly Hands hands;
    private readonly Diary diary;
    private readonly Concern[] round;

    public Player(TestGame game, Diary diary)
    {
        (hands, this.diary) = (new Hands(game, diary), diary);
        var (souls, fighter) = (new SoulBudget(), new Fighter(hands));
        var campaign = new Campaign(hands, fighter);
        round =
        [
            new Missions(hands), new GemShop(hands, campaign), new Artifacts(hands), new Upgrades(hands),
            new Summoner(hands, souls), new Roster(hands), new Trainer(hands, souls),
            new TrialShop(hands), new Outfitter(hands), new Smithy(hands),
            new Trials(hands, fighter), campaign,
            new Recipes(hands), new Menu(hands), new Expeditions(hands), new Host(hands, campaign),
        ];
    }

    /// <summary>Goes from a new record's title screen through the introduction and the tutorial.</summary>
    public void Begin() => new Newcomer(hands).Attend();

    /// <summary>Plays until the ending has been seen, or the game time is up.</summary>
    public void PlayUntil(TimeSpan end)
    {
        for (var turn = 0; diary.Now < end && !diary.Moments.ContainsKey(Moment.EndingStory); turn++)
        {
            hands.BackToVillage();
            hands.SpeedUp();
            round[turn % round.Length].Attend();
        }
    }
}
