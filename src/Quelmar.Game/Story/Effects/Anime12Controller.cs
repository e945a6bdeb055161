using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>Closes the last story on the picture of the feast.</summary>
public sealed class Anime12Controller(StoryStage stage) : EndingAnimeController(stage, EndingPanel.Finale());
