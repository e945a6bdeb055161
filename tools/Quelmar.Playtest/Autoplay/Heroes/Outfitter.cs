using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Items.Cells;

namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>Gives each member of the party the best of the spare equipment.</summary>
public sealed class Outfitter(Hands hands) : Concern(hands)
{
    /// <summary>A change has to make up for the ingots that went into the old piece.</summary>
    private const float WorthChanging = 1.2f;

    private static readonly string[] SlotButtons = ["Weapon slot", "Accessory slot"];

    /// <summary>Whether an item would be clearly better than the one worn, once both are enhanced alike.</summary>
    public static bool Beats(CommonItemData item, CommonItemData worn) => Promise(item) > WorthChanging * Promise(worn);

    public static void TapItem(Hands hands, CommonItemData item) =>
        hands.Tap(hands.Game.All<ItemElementBtnController>().Last(cell => cell.crData == item && cell.OnClick is not null));

    public override void Attend()
    {
        foreach (var hero in Party.Members.OrderByDescending(Party.StrengthOf))
        {
            foreach (var (slot, button) in SlotButtons.Index())
            {
                var spares = CO.GetCopySokoSobiList(CO.GetSobiTypeForSobiSuf(slot, Party.WeaponKind(hero)))
                    .Where(item => !item.IsWorn());
                if (spares.MaxBy(Promise) is not { } best || !Beats(best, Party.WornBy(hero, slot))) continue;

                Hands.Tap("ui.home.party", Party.ButtonOf(hero), button);
                TapItem(Hands, best);
                Hands.Tap("ui.equip.equip").BackToVillage();
            }
        }
    }

    private static float Promise(CommonItemData item) => item switch
    {
        { IsEmpty: true } => 0,
        { IsWeapon: true } => item.Atk * (4 + item.sobiRank),
        _ => item.GetSobiEffectCnt() * (1 + item.sobiRank),
    };
}
