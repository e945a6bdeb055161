namespace Quelmar.Online.Protocol;

/// <summary>Ends a request with an error for its caller.</summary>
internal sealed class BackendException(BackendErrorCode code, string message) : Exception(message)
{
    public BackendError Error { get; } = new(code, message);
}
