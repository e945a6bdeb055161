using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.HttpOverrides;
using Quelmar.Online;
using Quelmar.Online.Protocol;
using Quelmar.Online.Store;

namespace Quelmar.Server;

/// <summary>Puts a store on HTTP, with one POST address for each operation.</summary>
public static class BackendServer
{
    public static WebApplication Build(BackendService service, string urls)
    {
        // The empty builder reads no settings from the working folder, so the command line alone decides what is exposed.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = BackendLimits.MessageBytes);
        builder.Services.AddRoutingCore();

        // The host would only repeat, with a stack trace, the start-up failure that it throws to the caller.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        var server = builder.Build();

        // Believed only from a proxy on this machine, without which all its players would share one sign-in limit.
        server.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        foreach (var operation in Enum.GetValues<Operation>())
        {
            server.MapPost(Wire.PathPrefix + operation, async context =>
            {
                var reply = await AnswerAsync(service, operation, context);
                if (reply.Status == (int)BackendErrorCode.StorageFailure)
                {
                    server.Logger.LogError("{Operation} failed: {Error}", operation, Encoding.UTF8.GetString(reply.Body));
                }

                await Results.Text(reply.Body, Wire.MediaType, reply.Status).ExecuteAsync(context);
            });
        }

        return server;
    }

    /// <summary>Whether starting failed over the addresses: taken, not this machine's, or not plain HTTP ones.</summary>
    public static bool IsListenFailure(Exception failure) =>
        failure is IOException or SocketException or FormatException or ArgumentException or InvalidOperationException;

    private static async Task<Reply> AnswerAsync(BackendService service, Operation operation, HttpContext context)
    {
        using var body = new MemoryStream();
        try
        {
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        }
        catch (BadHttpRequestException refusal)
        {
            var tooLarge = refusal.StatusCode == StatusCodes.Status413PayloadTooLarge;
            var code = tooLarge ? BackendErrorCode.TooLarge : BackendErrorCode.InvalidRequest;
            return Reply.Failure(new BackendError(code, refusal.Message));
        }

        return service.Handle(operation, TicketOf(context.Request), body.ToArray(), $"{context.Connection.RemoteIpAddress}");
    }

    private static string? TicketOf(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header) && header.Scheme == Wire.TicketScheme
            ? header.Parameter
            : null;
}
