namespace Quelmar.Rules.Const.Battle;

/// <summary>The lists a hero can be placed in.</summary>
public enum HeroSlotKind
{
    None = -1,
    Staff = 10,
    Chef = 11,
    Party = 20,
    Expedition = 30,
}
