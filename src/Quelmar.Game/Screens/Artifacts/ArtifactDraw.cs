namespace Quelmar.Game.Screens.Artifacts;

/// <summary>What drawing an artifact came to.</summary>
public enum ArtifactDraw
{
    New = 0,
    LevelUp = 1,

    /// <summary>It could rise no further, and is paid out in gold.</summary>
    AtCap = 2,
}
