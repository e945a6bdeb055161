namespace Quelmar.Game.Story.Staging;

/// <summary>How a script lights a portrait. Any other number leaves its colour alone, for an effect to use.</summary>
public enum PortraitLight
{
    Dimmed = 0,
    Lit = 1,
    Silhouette = 99,
}
