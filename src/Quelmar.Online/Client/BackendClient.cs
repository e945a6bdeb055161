using Quelmar.Online.Protocol;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Client;

/// <summary>Keeps the sign-in and turns the game's calls into queued requests, whatever carries them.</summary>
internal sealed partial class BackendClient(ITransport transport, TimeSpan timeout) : IGameBackend
{
    private readonly RequestQueue queue = new(timeout);

    // Belongs to the queue's side: a request speaks for the account that the requests before it left signed in.
    private string? ticket;

    // Belongs to the queue's side too: the sign-in that gave the ticket, made again when the backend no longer takes it.
    private (Operation Operation, byte[] Body)? renewal;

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
            ticket = TicketOf(answer);
            renewal = (operation, Wire.Write(request));
            return () => onSuccess(answer.Login);
        });

    private static string TicketOf(SignedIn answer) => answer.Ticket.All(char.IsAsciiHexDigit)
        ? answer.Ticket
        : throw new BackendException(BackendErrorCode.BadAnswer, "The sign-in ticket is malformed.");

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
                if (reply.Status == (int)BackendErrorCode.NotSignedIn && ticket is not null && renewal is { } again)
                {
                    // The ticket has expired: sign in as before, unseen by the game, and ask once more.
                    var renewed = await transport.SendAsync(again.Operation, null, again.Body, cancellation);
                    ticket = renewed.Status == (int)BackendErrorCode.WrongCredentials
                        ? throw new BackendException(BackendErrorCode.NotSignedIn, "The sign-in no longer holds.")
                        : TicketOf(renewed.Unwrap<SignedIn>());
                    reply = await transport.SendAsync(operation, ticket, body, cancellation);
                }

                return WithSignInState(accept(reply.Unwrap<T>()));
            },
            error =>
            {
                // A device that fails to get back to its own account must not go on writing to another one.
                if (operation == Operation.LoginWithCustomID || error.Code == BackendErrorCode.NotSignedIn)
                {
                    ticket = null;
                    renewal = null;
                }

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
