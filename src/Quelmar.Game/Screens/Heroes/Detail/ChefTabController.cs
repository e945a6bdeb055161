using Quelmar.Game.Screens.Heroes.Slots;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>How a hero does as a chef.</summary>
public sealed class ChefTabController(UIBaseClass screen)
    : WorkTab(screen, Job.Of(HeroSlotKind.Chef), "scenes/story-kitchen", WorkStat.Cooking, WorkStat.Quality);
