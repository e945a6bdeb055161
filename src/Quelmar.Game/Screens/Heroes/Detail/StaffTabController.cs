using Quelmar.Game.Screens.Heroes.Slots;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>How a hero does as a waiter.</summary>
public sealed class StaffTabController(UIBaseClass screen)
    : WorkTab(screen, Job.Of(HeroSlotKind.Staff), "scenes/story-restaurant", WorkStat.Order, WorkStat.Move);
