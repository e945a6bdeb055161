using System.Net;

namespace Quelmar.Online.Protocol;

/// <summary>An answer as it travels: an HTTP status and a JSON body.</summary>
public sealed record Reply(int Status, byte[] Body)
{
    private const int Ok = (int)HttpStatusCode.OK;

    public static Reply Failure(BackendError error) => new((int)error.Code, Wire.Write(error));

    internal static Reply Success(object result) => new(Ok, Wire.Write(new Envelope<object>(result)));

    /// <summary>Gives the result, or throws the error that came in its place.</summary>
    internal T Unwrap<T>()
    {
        if (Status == Ok && Wire.TryRead<Envelope<T>>(Body, out var envelope)) return envelope.Result;

        throw Wire.TryRead<BackendError>(Body, out var error) && (int)error.Code == Status
            ? new BackendException(error.Code, error.Message)
            : new BackendException(BackendErrorCode.BadAnswer, $"The answer (status {Status}) is not the backend's.");
    }

    // With a required member around every result, a stray "{}" can pass neither for an acknowledgement nor for empty data.
    internal sealed record Envelope<T>(T Result);
}
