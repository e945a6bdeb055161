/*
 * Chooses the name key, the save's state list and the listed numbers for a kind of encyclopedia.
 * The other members build on these: an entry's number is its index in States, and the counts and
 * the check for new entries walk only Entries, so numbers without a cell do not affect them.
 */
namespace Quelmar.Game.Screens.Encyclopedias;

/// <summary>What each encyclopedia holds, and how much of it the player has met.</summary>
public static class EncyclopediaKindExtensions
{
    extension(EncyclopediaKind kind)
    {
        public string NameKey => kind switch
        {
            EncyclopediaKind.Item => "ui.book.equipment",
            EncyclopediaKind.Hero => "ui.book.heroes",
            _ => "ui.book.dishes",
        };

        /// <summary>The record's state of every entry, by the entry's number.</summary>
        public List<EncyclopediaState> States => kind switch
        {
            EncyclopediaKind.Item => Save.ItemZukanSt,
            EncyclopediaKind.Hero => Save.SolZukanSt,
            _ => Save.FoodZukanSt,
        };

        /// <summary>The numbers that have a cell: no ingredients, and no hero who cannot be summoned.</summary>
        public IEnumerable<int> Entries => kind switch
        {
            EncyclopediaKind.Item =>
                Enumerable.Range(0, CO.MDR.GetItemCnt()).Where(no => CO.MDR.GetMstItem(no).kbn == ItemKind.Equipment),
            EncyclopediaKind.Hero =>
                Enumerable.Range(0, CO.MDR.GetMstSoldierCnt()).Where(no => CO.GetSoldierInfoForSaveData(no).SolAble),
            _ => Enumerable.Range(0, CO.MDR.GetMstFoodCnt()),
        };

        public bool HasNewEntry => kind.Entries.Any(no => kind.IsNew(no));

        // Entries is a lazy query and runs once for each count. With 40 entries, 10 of them at New
        // or above, the result is (10, 40).
        public (int Met, int All) Progress => (kind.Entries.Count(no => kind.IsMet(no)), kind.Entries.Count());

        // Relies on the order of the enum: every state from New upwards counts as met.
        public bool IsMet(int no) => kind.States[no] >= EncyclopediaState.New;

        public bool IsNew(int no) => kind.States[no] == EncyclopediaState.New;

        // The "is var" patterns match any value and only name the row for their arm. A kind
        // outside the three gets empty texts here, whereas the properties above treat it as
        // dishes.
        public (string Name, string Description) TextsOf(int no) => kind switch
        {
            EncyclopediaKind.Item when CO.MDR.GetMstItem(no) is var item => (item.LocalizedName(), item.LocalizedDesc()),
            EncyclopediaKind.Hero when CO.MDR.GetMstSoldier(no) is var hero => (hero.LocalizedName(), hero.LocalizedDesc()),
            EncyclopediaKind.Dish when CO.MDR.GetMstFood(no) is var dish => (dish.LocalizedName(), dish.LocalizedDesc()),
            _ => ("", ""),
        };
    }
}
