namespace Quelmar.Game.Village.Restaurant;

/// <summary>How far a customer's visit has come.</summary>
public enum CustomerState
{
    Arriving = 0,
    Leaving = 1,
    WaitingForWaiter = 10,
    Ordering = 11,
    WaitingForDish = 20,
    Eating = 21,
}
