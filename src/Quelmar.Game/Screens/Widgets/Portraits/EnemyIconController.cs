using Quelmar.Game.Figures;

namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>A monster's picture, facing the wall as it does in battle.</summary>
public sealed class EnemyIconController : Image
{
    public EnemyIconController(float size)
        : base(null, size) => FlipX = true;

    public void InitSetup(int enemyNo) => Key = ArtKeys.Monster(enemyNo);
}
