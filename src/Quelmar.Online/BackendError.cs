namespace Quelmar.Online;

/// <summary>Why a request failed, in words that hold no secret and are fit for the log.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
