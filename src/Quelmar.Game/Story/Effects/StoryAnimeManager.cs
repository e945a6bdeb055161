using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>Gives the running story the effects of its script, and passes it the effect numbers of its lines.</summary>
/// <param name="stage">What the effects work on.</param>
/// <param name="foreground">Where an ending panel goes, to cover the balloons as well.</param>
public sealed class StoryAnimeManager(StoryStage stage, Widget foreground) : Behaviour
{
    private StoryBaseClass? TargetStory;

    public void InitSetup(int animeNo)
    {
        AllDisActive();
        TargetStory = Node.AddChild($"Anime{animeNo}").Add(animeNo switch
        {
            0 => new Anime0Controller(stage),
            7 => new Anime7Controller(stage),
            8 => new Anime8Controller(stage),
            9 => new Anime9Controller(stage),
            11 => new Anime11Controller(stage),
            12 => new Anime12Controller(stage),
            _ => new StoryBaseClass(stage),
        });
        if (TargetStory is EndingAnimeController ending) foreground.Add(ending.EndingPanel);
    }

    public void PlayAnime(int argNo) => TargetStory?.PlayAnime((StoryEffect)argNo);

    public void AllDisActive()
    {
        TargetStory?.Node.Destroy();
        TargetStory = null;
        foreground.Clear();
    }
}
