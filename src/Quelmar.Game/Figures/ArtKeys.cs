namespace Quelmar.Game.Figures;

/// <summary>Where the art library keeps the picture of a numbered thing, for the field and the screens alike.</summary>
public static class ArtKeys
{
    public static string Hero(int solNo) => $"heroes/{solNo}";

    /// <summary>A hero in the village, whose hands are free for trays, spoons and crates.</summary>
    public static string HeroAtWork(string heroKey) => ArtLibrary.Without(heroKey, "weapon");

    public static string Monster(int enemyNo) => $"monsters/{enemyNo}";

    /// <summary>One of the story's other people, such as the smith.</summary>
    public static string Figure(int no) => $"figures/{no}";

    public static string Dish(int foodNo) => $"dishes/{foodNo}";

    public static string Item(int itemNo) => $"items/{itemNo}";

    public static string Backdrop(int no) => $"backdrops/{no}";

    public static string Skill(AC_SKILL skill) => $"skills/{(int)skill}";

    public static string Effect(SOBIEFFECT effect) => $"effects/{(int)effect}";

    /// <summary>The icon of a kind of equipment.</summary>
    public static string Kind(SobiType type) => type switch
    {
        SobiType.Sword => "icons/sword",
        SobiType.Bow => "icons/bow",
        SobiType.Axe => "icons/axe",
        _ => "icons/accessory",
    };
}
