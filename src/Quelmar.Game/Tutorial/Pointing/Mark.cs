namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>Something that the tutorial may point at: where it is, or null while it is out of sight.</summary>
public delegate Spot? Mark(Sight sight);
