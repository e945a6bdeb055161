using Quelmar.Online.Protocol;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Client;

/// <summary>Keeps the sign-in and turns the game's calls into queued requests, whatever carries them.</summary>
internal sealed partial class BackendClient(ITransport transport, TimeSpan timeout) : IGameBackend
{
    private readonly RequestQueue queue = new(timeout);

    // Belongs to the queue's side: a request speaks for the account that the requests before it left signed in.
    private string? ticket;

    public bool IsSignedIn { get; private set; }

    public void DeliverAnswers() => queue.Deliver();

    public void WaitForAnswers() => queue.Wait();

    public void Dispose()
    {
        queue.Dispose();
        transport.Dispose();
    }

    private void SignIn(Operation operation, object request, Action<LoginResult> onSuccess, Action<BackendError> onError) =>
        Enqueue<SignedIn>(operation, request, onError, answer =>
        {
            if (!answer.Ticket.All(char.IsAsciiHexDigit))
            {
                throw new BackendException(BackendErrorCode.BadAnswer, "The sign-in ticket is malformed.");
            }

            ticket = answer.Ticket;
            return () => onSuccess(answer.Login);
        });

    private void Tell(Operation operation, object request, Action onSuccess, Action<BackendError> onError) =>
        Ask<Nothing>(operation, request, _ => onSuccess(), onError);

    private void Ask<T>(Operation operation, object request, Action<T> onSuccess, Action<BackendError> onError)
    {
        if (!IsSignedIn) throw new InvalidOperationException($"{operation} needs a signed-in client.");

        Enqueue<T>(operation, request, onError, result => () => onSuccess(result));
    }

    private void Enqueue<T>(Operation operation, object request, Action<BackendError> onError, Func<T, Action> accept) =>
        queue.Add(
            async cancellation =>
            {
                var body = Wire.Write(request);
                if (body.Length > BackendLimits.MessageBytes)
                {
                    throw new BackendException(BackendErrorCode.TooLarge, "The request is too large to send.");
                }

                var reply = await transport.SendAsync(operation, ticket, body, cancellation);
                return WithSignInState(accept(reply.Unwrap<T>()));
            },
            error =>
            {
                // A device that fails to get back to its own account must not go on writing to another one.
                if (operation == Operation.LoginWithCustomID || error.Code == BackendErrorCode.NotSignedIn) ticket = null;

                return WithSignInState(() => onError(error));
            });

    private Action WithSignInState(Action callback)
    {
        var signedIn = ticket is not null;
        return () =>
        {
            IsSignedIn = signedIn;
            callback();
        };
    }
}
