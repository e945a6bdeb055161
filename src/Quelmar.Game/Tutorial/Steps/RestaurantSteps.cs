namespace Quelmar.Game.Tutorial.Steps;

// The table of steps, a class to a row: opening the restaurant.

/// <summary>Turns from the battle to the cooking.</summary>
public sealed class CookStartTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.CookStartTask,
    new(Speaker.Wren));

/// <summary>Shows the restaurant.</summary>
public sealed class RestaurantStartTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.RestaurantStartTask,
    new(Speaker.Wren, Route.Village) { CircleTarget = Marks.Table });

/// <summary>Asks for the restaurant screen.</summary>
public sealed class RestaurantBtnTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.RestaurantBtnTask,
    new(Speaker.Wren, Route.Menu) { TargetBtn = Marks.Restaurant });

/// <summary>Asks for a slot of the menu.</summary>
public sealed class MenuTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.MenuTask,
    new(Speaker.Wren, Route.Menu) { TargetBtn = Marks.MenuSlot, Goal = Goals.DishOnMenu, Finger = new(1.3f) });

/// <summary>Asks for the first dish.</summary>
public sealed class CookSelectTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.CookSelectTask,
    new(Speaker.Wren, Route.Menu) { TargetBtn = Marks.FirstDish, Goal = Goals.DishOnMenu, Finger = new(1.3f) });

/// <summary>Asks for the dish to be put on the menu.</summary>
public sealed class CookSetTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.CookSetTask,
    new(Speaker.Wren, Route.Menu) { TargetBtn = Marks.SetDish, Goal = Goals.DishOnMenu });

/// <summary>Says that heroes are the staff.</summary>
public sealed class RestaurantStaffTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.RestaurantStaffTask,
    new(Speaker.Wren) { Goal = Goals.StaffSettled });

/// <summary>Asks for the staff tab.</summary>
public sealed class PutBtnTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.PutBtnTask,
    new(Speaker.Wren, Route.Hall) { TargetBtn = Marks.StaffTab, Goal = Goals.StaffSettled, Finger = new(1.2f) });

/// <summary>Asks for a slot of the hall.</summary>
public sealed class HoleTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.HoleTask,
    new(Speaker.Rowan, Route.Hall) { TargetBtn = Marks.HallSlot, Goal = Goals.HallSettled });

/// <summary>Asks for a hero for the hall.</summary>
public sealed class HeroDeciTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.HeroDeciTask,
    new(Speaker.Rowan, Route.Hall) { TargetBtn = Marks.HallHero, Goal = Goals.HallSettled, Finger = new(1.3f) });

/// <summary>Asks for the waiter to be assigned.</summary>
public sealed class DeciBtnTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.DeciBtnTask,
    new(Speaker.Rowan, Route.Hall) { TargetBtn = Marks.HallAssign, Goal = Goals.HallSettled, NeedsGoal = true });

/// <summary>Asks for a slot of the kitchen.</summary>
public sealed class KitchenTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.KitchenTask,
    new(Speaker.Wren, Route.Kitchen) { TargetBtn = Marks.KitchenSlot, Goal = Goals.KitchenSettled });

/// <summary>Asks for a hero for the kitchen.</summary>
public sealed class HeroDeci2Task(TutorialManager tm) : TutorialStep(tm, TutorialTask.HeroDeci2Task,
    new(Speaker.Wren, Route.Kitchen) { TargetBtn = Marks.KitchenHero, Goal = Goals.KitchenSettled, Finger = new(1.3f) });

/// <summary>Asks for the chef to be assigned.</summary>
public sealed class DeciBtn2Task(TutorialManager tm) : TutorialStep(tm, TutorialTask.DeciBtn2Task,
    new(Speaker.Wren, Route.Kitchen) { TargetBtn = Marks.KitchenAssign, Goal = Goals.KitchenSettled, NeedsGoal = true });

/// <summary>Asks for the restaurant screen to be closed.</summary>
public sealed class RestaurantCloseTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.RestaurantCloseTask,
    new(Speaker.Wren) { TargetBtn = Marks.Close, Goal = Goals.RestaurantLeft, Finger = new(0.6f) });

/// <summary>Asks for the restaurant to be opened.</summary>
public sealed class RestaurantOpenTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.RestaurantOpenTask,
    new(Speaker.Brenna, Route.Village) { TargetBtn = Marks.ShopSwitch, Goal = Goals.ShopOpen, Finger = new(0.4f, Y: 30) });

/// <summary>Announces the customers.</summary>
public sealed class CustomerComeTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.CustomerComeTask,
    new(Speaker.Brenna, Route.Village) { CircleTarget = Marks.Customer });

/// <summary>Explains the cooking.</summary>
public sealed class CookDisTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.CookDisTask,
    new(Speaker.Wren, Route.Village) { CircleTarget = Marks.Stove });

/// <summary>Explains the bubbles, and the taps that hurry things.</summary>
public sealed class HukidashiTask(TutorialManager tm) : TutorialStep(tm, TutorialTask.HukidashiTask,
    new(Speaker.Rowan, Route.Village) { TargetBtn = Marks.Customer });
