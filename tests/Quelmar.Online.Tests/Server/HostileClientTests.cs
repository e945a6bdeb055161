using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Quelmar.Online.Protocol;

namespace Quelmar.Online.Tests.Server;

/// <summary>What the server does with requests that the game would never send.</summary>
public sealed class HostileClientTests : SiteTests
{
    public HostileClientTests() => Site.Serve();

    [Fact]
    public async Task Every_operation_but_the_sign_ins_needs_a_real_ticket()
    {
        await SignInAsync("someone else");
        foreach (var operation in Enum.GetValues<Operation>().Except([Operation.LoginWithCustomID, Operation.LoginWithUsername]))
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await PostAsync(operation, "{}")).Status);
            Assert.Equal(HttpStatusCode.Unauthorized, (await PostAsync(operation, "{}", new string('A', 64))).Status);
        }
    }

    [Fact]
    public async Task Malformed_requests_get_a_4xx_and_change_nothing()
    {
        var ticket = await SignInAsync("device");
        string[] bodies =
        [
            "", "null", "[]", "{}", "\u00ff\u00fe", new string('[', 10_000),
            """{"data":{"a":"1","b":null}}""", """{"data":{"a":"1","b":2}}""", """{"data":{"a":"1","":"2"}}""",
            """{"data":{"a":"\ud800"}}""", """{"data":{"\ud800":"a"}}""", """{"\ud800":1}""", """{"data":{"a":"1"}} x""",
            "{\"data\":{\"a\":\"\u00ff\"}}",
        ];

        foreach (var body in bodies)
        {
            var answer = await PostAsync(Operation.UpdateUserData, body, ticket);
            Assert.Equal((body, HttpStatusCode.BadRequest), (body, answer.Status));
        }

        var huge = await PostAsync(Operation.UpdateUserData, new string(' ', BackendLimits.MessageBytes + 1), ticket);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, huge.Status);
        Assert.Empty(Site.Player("device").Backend.Data());
    }

    [Fact]
    public void Guessing_a_password_locks_the_name_for_a_while()
    {
        var (game, _) = Site.Player("device");
        game.Do((ok, fail) => game.AddUsernamePassword("a@example.org", "wren", "12345678", ok, fail));
        for (var guess = 0; guess < 5; guess++)
        {
            game.Fails(WrongCredentials, (ok, fail) => game.LoginWithUsername("WREN", "0", _ => ok(), fail));
        }

        game.Fails(TooManyAttempts, (ok, fail) => game.LoginWithUsername("wren", "12345678", _ => ok(), fail));
        Site.Clock.Advance(TimeSpan.FromMinutes(15));
        game.Do((ok, fail) => game.LoginWithUsername("wren", "12345678", _ => ok(), fail));
    }

    [Fact]
    public async Task Repeated_failures_lock_the_address_but_not_others_behind_the_same_proxy()
    {
        for (var guess = 0; guess < 20; guess++)
        {
            await GuessAsync("wren", "192.0.2.1");
        }

        Assert.Equal((int)TooManyAttempts, await GuessAsync("rowan", "192.0.2.1"));
        Assert.Equal((int)WrongCredentials, await GuessAsync("rowan", "192.0.2.2"));

        async Task<int> GuessAsync(string name, string from)
        {
            var body = $$"""{"username":"{{name}}","password":"0"}""";
            return (int)(await PostAsync(Operation.LoginWithUsername, body, from: from)).Status;
        }
    }

    [Fact]
    public async Task The_store_holds_no_secret_in_the_clear()
    {
        var ticket = await SignInAsync("secret-device");
        await PostAsync(Operation.AddUsernamePassword, """{"email":"a@b","username":"wren","password":"87654321"}""", ticket);

        var stored = ReadOpenFile(Site.DatabaseFile) + ReadOpenFile(Site.DatabaseFile + "-wal");

        Assert.Contains("wren", stored, StringComparison.Ordinal);
        Assert.All([ticket, "secret-device", "87654321"],
            secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));
    }

    private static string ReadOpenFile(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file, Encoding.Latin1);
        return reader.ReadToEnd();
    }

    private async Task<string> SignInAsync(string customId)
    {
        var answer = await PostAsync(Operation.LoginWithCustomID, $$"""{"customId":"{{customId}}"}""");
        return Assert.IsType<string>((string?)JsonNode.Parse(answer.Body)?["result"]?["ticket"]);
    }

    private async Task<(HttpStatusCode Status, string Body)> PostAsync(
        Operation operation, string body, string? ticket = null, string from = "192.0.2.9")
    {
        using var http = new HttpClient(new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(1) });
        http.DefaultRequestHeaders.ExpectContinue = true;
        http.DefaultRequestHeaders.Authorization = ticket is null ? null : new("Bearer", ticket);
        http.DefaultRequestHeaders.Add("X-Forwarded-For", from);

        // Latin-1, so that a case can hold bytes that are not UTF-8.
        using var content = new ByteArrayContent(Encoding.Latin1.GetBytes(body));
        using var response = await http.PostAsync($"{Site.Url}/v1/{operation}", content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
