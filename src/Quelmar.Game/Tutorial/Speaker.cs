/*
 * Pairs a picture key with a function for the name, so that each call to Name looks the text up
 * again instead of keeping what it was when these static speakers were created.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Tutorial;

/// <summary>A member of the cast who explains a step.</summary>
public sealed record Speaker(string Picture, Func<string> Name)
{
    public static readonly Speaker Rowan = Hero(0);
    public static readonly Speaker Wren = Hero(1);
    public static readonly Speaker Brenna = new("figures/0", () => L10n.Get("ui.story.smith"));
    public static readonly Speaker Oru = new("figures/2", () => L10n.Get("ui.story.master"));

    private static Speaker Hero(int no) => new(ArtKeys.Hero(no), () => HeroLooks.NameOf(no));
}
