namespace Quelmar.Rules.Const.Battle;

/// <summary>Whether a hero figure fights or only stands on a screen.</summary>
public enum HeroCreateMode
{
    Battle = 0,
    Display = 1,
}
