namespace Quelmar.Game.Screens.Hub;

// The warehouse, the overflow box and the forge.
public sealed partial class UIController
{
    // TODO(equipment): forward these.
    public void DispItemUI() { }

    public void DispBlacksmithUI() { }
}
