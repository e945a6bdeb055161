using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Screens.Developer;

/// <summary>Writes the frames drawn per real second into a label, twice a second.</summary>
public sealed class FpsDisplay(Label fpsLb) : Behaviour
{
    private const double SampleSeconds = 0.5;

    private int frameCount;
    private double prevTime;

    protected override void OnStart() => prevTime = Time.UnscaledElapsed;

    protected override void OnUpdate()
    {
        frameCount++;
        var seconds = Time.UnscaledElapsed - prevTime;
        if (seconds < SampleSeconds) return;

        fpsLb.Text = $"{((float)(frameCount / seconds)).OneDecimal()} fps";
        (frameCount, prevTime) = (0, Time.UnscaledElapsed);
    }
}
