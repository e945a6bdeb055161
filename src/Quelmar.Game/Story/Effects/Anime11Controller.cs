using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>Closes the way down into the abyss on its chapter card.</summary>
public sealed class Anime11Controller(StoryStage stage) : EndingAnimeController(stage, EndingPanel.Descent());
