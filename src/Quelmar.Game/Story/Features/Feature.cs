using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Features;

/// <summary>Something new after a first clear: who presents it, where they stand, and an icon for each of its points.</summary>
public sealed record Feature(string TextKey, int Host, string Scene, params IReadOnlyList<string> Icons)
{
    /// <summary>In the order of the feature-release table.</summary>
    public static readonly IReadOnlyList<Feature> All =
    [
        new("ui.feature.forge", StoryCast.Smith, "scenes/story-square", "icons/dismantle", "icons/hammer", "icons/flame"),
        new("ui.feature.trials", StoryCast.Master, "backdrops/12", "icons/trial", "currencies/7", "currencies/8"),
        new("ui.feature.abyss", StoryCast.Keeper, "scenes/story-abyss", "icons/party", "currencies/6", "abyss-items/1"),
    ];
}
