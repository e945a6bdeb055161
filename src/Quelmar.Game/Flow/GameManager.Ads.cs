namespace Quelmar.Game.Flow;

public sealed partial class GameManager
{
    private void CheckAdLoad() { } // TODO(shops): call the controller in GameStartProc and delete this file
}
