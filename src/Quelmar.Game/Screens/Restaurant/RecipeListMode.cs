namespace Quelmar.Game.Screens.Restaurant;

/// <summary>Why the recipe list was opened.</summary>
public enum RecipeListMode
{
    Fill = 0,
    Replace = 1,
    Browse = 2,
}
