namespace Quelmar.Game.Services.Device;

/// <summary>Shakes the device, where it has something to shake with.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public static class AndroidVibrator
{
    /// <summary>The device's motor, which takes milliseconds. A desktop has none.</summary>
    public static Action<long>? Vibrator { get; set; }

    public static void Vibrate(long milliseconds) => Vibrator?.Invoke(milliseconds);

    /// <summary>Whether <see cref="Vibrate"/> may be called, which it always may.</summary>
    public static bool isAndroid() => true;
}
