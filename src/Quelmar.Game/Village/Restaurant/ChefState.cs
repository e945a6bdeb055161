namespace Quelmar.Game.Village.Restaurant;

/// <summary>What a chef is doing.</summary>
public enum ChefState
{
    Idle = 0,
    Cooking = 10,
    DishReady = 11,
}
