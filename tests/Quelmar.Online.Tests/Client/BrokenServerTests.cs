/*
 * Runs the client against a real local server that can be stopped or made to misbehave, and checks
 * which error code reaches the callback. ServeWithFaults puts a switch in front of the normal
 * handlers, and the fault field decides for each request whether it is sabotaged. Tests sign in
 * while the field is null and set the fault afterwards, so the failure hits the request under
 * test.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Quelmar.Online.Tests.Client;

/// <summary>Whatever a server does, a request ends in a callback, and no failure passes for success.</summary>
public sealed class BrokenServerTests : SiteTests
{
    /// <summary>
    /// While null, requests pass through to the real server; otherwise this delegate answers them
    /// instead.
    /// </summary>
    private RequestDelegate? fault;

    [Fact]
    public async Task A_stopped_server_is_unreachable()
    {
        var server = Site.Serve();
        var (game, _) = Site.Player("device");

        await server.StopAsync();

        game.Fails(Unreachable, (ok, fail) => game.GetUserData(_ => ok(), fail));
    }

    [Fact]
    public void A_server_that_stalls_in_mid_answer_times_out_every_waiting_request_and_can_be_used_again()
    {
        ServeWithFaults();
        // The first sign-in bears the server's start-up cost, which would otherwise count against
        // the short timeout below.
        Site.Player("warm-up");
        var game = Site.Device(timeout: TimeSpan.FromSeconds(3));
        game.SignIn("device");
        var errors = new List<BackendErrorCode>();
        fault = async context =>
        {
            // The answer begins but never ends, so the client has a status and half a body until
            // it gives up and aborts the request.
            await context.Response.WriteAsync("""{"result":""");
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        };

        game.GetUserData(_ => { }, error => errors.Add(error.Code));
        game.GetUserData(_ => { }, error => errors.Add(error.Code));
        game.DeliverAnswers();
        Assert.Empty(errors);
        game.Settle();

        Assert.Equal([TimedOut, TimedOut], errors);
        fault = null;
        // The same client must work again once the fault is gone.
        Assert.Empty(game.Data());
    }

    /// <summary>
    /// The 502 row has a well-formed body, so the status alone must condemn it. The 307 row points
    /// elsewhere and must be reported, not followed.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html>Welcome to the hotel network</html>")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"result":{"UserSaveData":null}}""")]
    [InlineData(200, """{"result":[{"position":1}]}""")]
    [InlineData(200, """{"result":{"UserSaveData":"cut sh""")]
    [InlineData(502, """{"result":{}}""")]
    [InlineData(307, "")]
    public void Rubbish_is_a_bad_answer(int status, string body)
    {
        ServeWithFaults();
        var (game, _) = Site.Player("device");
        Answer(status, body);

        game.Fails(BadAnswer, (ok, fail) => game.UpdateUserData(Entry("key", "value"), ok, fail));
        game.Fails(BadAnswer, (ok, fail) => game.GetUserData(_ => ok(), fail));
        game.Fails(BadAnswer, (ok, fail) => game.GetLeaderboard(Sales, 10, _ => ok(), fail));
        game.Fails(BadAnswer, (ok, fail) => game.LoginWithCustomID("device", _ => ok(), fail));
    }

    [Fact]
    public void A_ticket_that_is_refused_or_unusable_leaves_the_client_signed_out()
    {
        ServeWithFaults();
        var (game, _) = Site.Player("device");

        Answer(401, """{"code":401,"message":"Sign in first."}""");
        game.Fails(NotSignedIn, (ok, fail) => game.GetUserData(_ => ok(), fail));
        Assert.False(game.IsSignedIn);

        // The raw string keeps \r\n as JSON escapes, so parsing puts a real line break into the
        // ticket, which makes it unfit for a header.
        Answer(200, """{"result":{"login":{"playerId":"A","newlyCreated":true},"ticket":"A\r\nHost: b"}}""");
        game.Fails(BadAnswer, (ok, fail) => game.LoginWithCustomID("device", _ => ok(), fail));
        Assert.False(game.IsSignedIn);
    }

    private void ServeWithFaults() => Site.Serve(server => server.Use((context, next) => (fault ?? next)(context)));

    /// <summary>
    /// The answer stays in force for all following requests until fault is set again. The Location
    /// header matters only to redirects such as 307.
    /// </summary>
    private void Answer(int status, string body) => fault = context =>
    {
        context.Response.StatusCode = status;
        context.Response.Headers.Location = "/elsewhere";
        return context.Response.WriteAsync(body);
    };
}
