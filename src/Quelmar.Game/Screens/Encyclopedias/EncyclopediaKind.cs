namespace Quelmar.Game.Screens.Encyclopedias;

/// <summary>What an encyclopedia lists.</summary>
public enum EncyclopediaKind
{
    Item = 0,
    Hero = 1,
    Dish = 2,
}
