namespace Quelmar.Desktop;

/// <summary>The game cannot start on this machine as it is; the message is one line for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
