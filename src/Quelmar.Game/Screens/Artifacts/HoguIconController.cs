namespace Quelmar.Game.Screens.Artifacts;

/// <summary>An artifact's picture; one that has not been found is a silhouette.</summary>
public sealed class HoguIconController : Image
{
    public HoguIconController(AF_MENU hihoNo, float size, bool found = true)
        : base($"artifacts/{(int)hihoNo}", size) => Tint = found ? SKColors.White : SKColors.Black.WithAlpha(150);
}
