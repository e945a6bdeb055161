namespace Quelmar.Rules.Const.Items;

/// <summary>The type of a piece of equipment; the first three are also the heroes' weapon kinds.</summary>
public enum SobiType
{
    None = -1,
    Sword = 0,
    Bow = 1,
    Axe = 2,
    Armor = 10,
    Accessory = 20,
}
