namespace Quelmar.Game.Screens.Restaurant;

/// <summary>Why a dish is being looked at.</summary>
public enum RecipeDetailMode
{
    Set = 0,
    OnMenu = 1,
    Browse = 2,
}
