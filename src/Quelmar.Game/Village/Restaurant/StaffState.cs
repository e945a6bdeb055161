/*
 * Numbers the stages of a waiter's work, giving each kind of task its own ten.
 */
namespace Quelmar.Game.Village.Restaurant;

/// <summary>What a waiter is doing.</summary>
public enum StaffState
{
    Idle = 0,
    Returning = 1,
    ToCustomer = 10,
    TakingOrder = 11,
    CarryingOrder = 12,
    ToDish = 20,
    CarryingDish = 21,
    ToStorage = 30,
    CarryingSupplies = 31,
}
