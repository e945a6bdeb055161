namespace Quelmar.Game.Tests.Services;

/// <summary>The ways in which a server lets the game down.</summary>
public enum ServerFault
{
    Stopped,
    Stalled,
    Rubbish,
}
