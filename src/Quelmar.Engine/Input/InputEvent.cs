namespace Quelmar.Engine.Input;

/// <summary>Something the player did. Positions are in 1280×720 pixels, y down, whatever the window's size.</summary>
public abstract record InputEvent;
