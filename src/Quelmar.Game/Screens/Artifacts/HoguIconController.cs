using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Artifacts;

/// <summary>An artifact's picture; one that has not been found is a silhouette.</summary>
public sealed class HoguIconController(AF_MENU hihoNo, float size) : Image($"artifacts/{(int)hihoNo}", size)
{
    public void IconBlackOut() => Tint = Theme.Silhouette;

    public void IconNotBlackOut() => Tint = SKColors.White;
}
