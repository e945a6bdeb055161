namespace Quelmar.Game.Screens.Hub;

/// <summary>The layers of the interface, bottom to top. Within one, the screen shown last is on top.</summary>
public enum Layer
{
    /// <summary>Blocks only where it has something to press.</summary>
    Hud = 0,

    Screen = 1,

    /// <summary>Passing news, which blocks nothing.</summary>
    Banner = 2,

    /// <summary>Rewards to take.</summary>
    Popup = 3,

    Tutorial = 4,

    /// <summary>The shared question and alert.</summary>
    Dialog = 5,

    /// <summary>Loading, connecting, an ad.</summary>
    Overlay = 6,
}
