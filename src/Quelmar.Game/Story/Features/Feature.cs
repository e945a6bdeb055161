using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Features;

/// <summary>Something that a first clear brings to the player's notice, with who presents it and an icon for each of its points.</summary>
public sealed record Feature(string TextKey, int Host, SKColor Color, params IReadOnlyList<string> Icons)
{
    /// <summary>In the order of the feature-release table.</summary>
    public static readonly IReadOnlyList<Feature> All =
    [
        new("ui.feature.forge", StoryCast.Smith, Theme.Amber.Shade, "icons/dismantle", "icons/hammer", "icons/flame"),
        new("ui.feature.trials", StoryCast.Master, Theme.Teal.Shade, "icons/trial", "currencies/7", "currencies/8"),
        new("ui.feature.abyss", StoryCast.Keeper, Theme.Purple.Shade, "icons/party", "currencies/6", "abyss-items/1"),
    ];
}
