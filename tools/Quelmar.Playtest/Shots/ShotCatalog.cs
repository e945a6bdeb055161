using Quelmar.Playtest.Shots.Screens;

namespace Quelmar.Playtest.Shots;

/// <summary>Every screen and dialog of the game. The tests audit each of them in each language.</summary>
public static class ShotCatalog
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. HomeShots.All,
        .. FieldShots.All,
        .. SortieShots.All,
        .. VillageShots.All,
        .. RestaurantShots.All,
        .. HeroShots.All,
        .. ItemShots.All,
        .. ShopShots.All,
        .. MenuShots.All,
        .. OnlineShots.All,
        .. StoryShots.All,
        .. TutorialShots.All,
        .. PointerShots.All,
    ];
}
