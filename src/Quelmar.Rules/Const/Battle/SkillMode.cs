namespace Quelmar.Rules.Const;

/// <summary>Who fires the active skills.</summary>
public enum SkillMode
{
    Manual = 0,
    Automatic = 1,
}
