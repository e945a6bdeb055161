/*
 * Moves an encyclopedia entry from Unknown to New; any other state stays as it is, and the caller
 * must save the Record.
 */
namespace Quelmar.Rules;

public static partial class CO
{
    public static void UpdateZukanSt(int itemNo) => Discover(Record.ItemZukanSt, itemNo);

    public static void UpdateSolZukanSt(int soldierNo) => Discover(Record.SolZukanSt, soldierNo);

    public static void UpdateFoodZukanSt(int foodNo) => Discover(Record.FoodZukanSt, foodNo);

    private static void Discover(List<EncyclopediaState> states, int no)
    {
        if (states[no] == EncyclopediaState.Unknown) states[no] = EncyclopediaState.New;
    }
}
