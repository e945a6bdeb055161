namespace Quelmar.Rules.Const.Battle;

/// <summary>Who fires the active skills.</summary>
public enum SkillMode
{
    Manual = 0,
    Automatic = 1,
}
