namespace Quelmar.Rules.Const.Restaurant;

/// <summary>The jobs a waiter can take.</summary>
public enum StaffTaskType
{
    None = -1,
    TakeOrder = 10,
    CarryDish = 20,
    FetchSupplies = 30,
}
