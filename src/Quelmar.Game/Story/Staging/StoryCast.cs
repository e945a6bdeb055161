using Quelmar.Game.Figures;

namespace Quelmar.Game.Story.Staging;

/// <summary>A story's cast by portrait number: the heroes, the three village figures, the Maw and Ulla's bear.</summary>
public static class StoryCast
{
    public const int HeroCount = 15;
    public const int Smith = 15;
    public const int Keeper = 16;
    public const int Master = 17;
    public const int Maw = 18;
    public const int Bear = 19;

    private const int Ulla = 4;

    /// <summary>The art key of a portrait; none for a number that is nobody's.</summary>
    public static string? Picture(int charaNo) => charaNo switch
    {
        >= 0 and < HeroCount => ArtKeys.Hero(charaNo),
        >= Smith and <= Maw => ArtKeys.Figure(charaNo - Smith),
        Bear => "heroes/ulla-bear",
        _ => null,
    };

    public static string Name(int charaNo) => charaNo switch
    {
        Smith => L10n.Get("ui.story.smith"),
        Keeper => L10n.Get("ui.story.keeper"),
        Master => L10n.Get("ui.story.master"),
        Maw => L10n.Get("ui.story.maw"),
        _ => CO.MDR.GetMstSoldier(charaNo == Bear ? Ulla : charaNo).LocalizedName(),
    };
}
