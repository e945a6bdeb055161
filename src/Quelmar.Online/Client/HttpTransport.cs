/*
 * Posts each request to the server: the operation's name ends the path, the ticket goes in the
 * Authorization header and the JSON in the body. Whatever status comes back is passed on in a
 * Reply for the caller to judge.
 */
using System.Net.Http.Headers;
using Quelmar.Online.Protocol;

namespace Quelmar.Online.Client;

/// <summary>Reaches a store on a server.</summary>
internal sealed class HttpTransport : ITransport
{
    private readonly HttpClient http;

    public HttpTransport(string url)
    {
        // The closing slash keeps a base path whole: without it, resolving "v1/" against a path of
        // "/game" would drop "game".
        if (!Uri.TryCreate(url.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https"))
        {
            throw new UriFormatException("The backend address must be a URL that starts with http:// or https://.");
        }

        // Following a redirect would hand the credentials in the body to whoever it names.
        http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            // The caller's token sets the deadline, so the client's own timeout is off.
            BaseAddress = address,
            MaxResponseContentBufferSize = BackendLimits.MessageBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public async Task<Reply> SendAsync(Operation operation, string? ticket, byte[] body, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Wire.PathPrefix + operation);
        request.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(Wire.MediaType) } };
        request.Headers.Authorization = ticket is null ? null : new AuthenticationHeaderValue(Wire.TicketScheme, ticket);
        try
        {
            using var response = await http.SendAsync(request, cancellation);
            return new Reply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellation));
        }
        catch (HttpRequestException failure)
        {
            // Cancellation is not caught here, so that the request queue can report a missed
            // deadline as timed out, not as unreachable.
            throw new BackendException(BackendErrorCode.Unreachable, failure.Message);
        }
    }

    public void Dispose() => http.Dispose();
}
