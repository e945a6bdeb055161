using Quelmar.Game.Flow;

namespace Quelmar.Game.Screens.Developer;

/// <summary>Return writes the picture to the same file each time.</summary>
public sealed class ImageCapture(QuelmarGame game) : CaptureKey(game)
{
    private const string IMAGE_PATH = "./Images";

    protected override void OnKey(Key key)
    {
        if (key != Key.Enter) return;

        RulesHost.Log("CaptureImage");
        Capture(IMAGE_PATH, "cap.png");
    }
}
