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
    public async Task Simultaneous_sign_ins_cost_only_the_failures()
    {
        // Twice the failures that a name is allowed, so that half of them wait for the rest. Each checks a password, which
        // takes a while, and the server turns away a sign-in that has waited some seconds: many more would make the last of
        // them wait on the machine's load.
        const int Attempts = 10;
        var (game, _) = Site.Player("device");
        game.Do((ok, fail) => game.AddUsernamePassword("a@example.org", "wren", "12345678", ok, fail));

        // The server answers in this process, and a sign-in holds a thread while it checks a password or waits its turn. Only
        // with a thread for each at once do the attempts meet at the limit, however few cores the machine has.
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 2 * Attempts + 8), completions);
        HttpStatusCode[] right, wrong;
        try
        {
            right = await Task.WhenAll(Enumerable.Range(0, Attempts).Select(_ => TryAsync("12345678")));
            wrong = await Task.WhenAll(Enumerable.Range(0, Attempts).Select(_ => TryAsync("0")));
        }
        finally
        {
            ThreadPool.SetMinThreads(workers, completions);
        }

        Assert.All(right, status => Assert.Equal(HttpStatusCode.OK, status));
        Assert.Equal(5, wrong.Count(status => status == (HttpStatusCode)(int)WrongCredentials));
        Assert.All(wrong, status => Assert.Contains((int)status, new[] { (int)WrongCredentials, (int)TooManyAttempts }));

        async Task<HttpStatusCode> TryAsync(string password) =>
            (await PostAsync(Operation.LoginWithUsername, $$"""{"username":"wren","password":"{{password}}"}""")).Status;
    }

    [Fact]
    public async Task A_ticket_expires_after_a_day_and_the_game_signs_in_again_unseen()
    {
        var ticket = await SignInAsync("device");
        var (game, _) = Site.Player("device");
        var (restored, _) = Site.Player("other");
        game.Do((ok, fail) => game.AddUsernamePassword("a@example.org", "wren", "12345678", ok, fail));
        restored.Get<LoginResult>((ok, fail) => restored.LoginWithUsername("wren", "12345678", ok, fail));
        var (moved, _) = Site.Player("third");
        moved.Get<LoginResult>((ok, fail) => moved.LoginWithUsername("wren", "12345678", ok, fail));

        Site.Clock.Advance(TimeSpan.FromHours(23));
        Assert.Equal(HttpStatusCode.OK, (await PostAsync(Operation.GetUserData, "{}", ticket)).Status);
        Site.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(HttpStatusCode.Unauthorized, (await PostAsync(Operation.GetUserData, "{}", ticket)).Status);

        game.Put("UserSaveData", "from the device");
        Assert.Equal("from the device", restored.Data()["UserSaveData"]);

        // A renewal that no longer holds signs the game out, as a failed start-up sign-in does.
        game.Do((ok, fail) => game.AddUsernamePassword("a@example.org", "wren", "87654321", ok, fail));
        Site.Clock.Advance(TimeSpan.FromDays(1));
        moved.Fails(NotSignedIn, (ok, fail) => moved.GetUserData(_ => ok(), fail));
        Assert.False(moved.IsSignedIn);
    }

    [Fact]
    public async Task The_store_holds_no_secret_in_the_clear()
    {
        var ticket = await SignInAsync("secret-device");
        await PostAsync(Operation.AddUsernamePassword, """{"email":"a@b","username":"wren","password":"87654321"}""", ticket);

        Site.Close();
        var stored = ReadAll(Site.DatabaseFile) + ReadAll(Site.DatabaseFile + "-wal");

        Assert.Contains("wren", stored, StringComparison.Ordinal);
        Assert.All([ticket, "secret-device", "87654321"],
            secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));
    }

    private static string ReadAll(string path) => File.Exists(path) ? File.ReadAllText(path, Encoding.Latin1) : "";

    private async Task<string> SignInAsync(string customId)
    {
        var answer = await PostAsync(Operation.LoginWithCustomID, $$"""{"customId":"{{customId}}"}""");
        return Assert.IsType<string>((string?)JsonNode.Parse(answer.Body)?["result"]?["ticket"]);
    }

    private async Task<(HttpStatusCode Status, string Body)> PostAsync(
        Operation operation, string body, string? ticket = null, string from = "192.0.2.9")
    {
        using var http = new HttpClient(new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(1) });

        // A body too large to be taken waits to be refused, rather than be cut off as it is sent. The others go with their
        // headers, as the game's do: waiting for the server's leave to send them would give the server's time limit on
        // reading a body to the scheduling of this process, which the server's own answers share.
        http.DefaultRequestHeaders.ExpectContinue = body.Length > BackendLimits.MessageBytes;
        http.DefaultRequestHeaders.Authorization = ticket is null ? null : new("Bearer", ticket);
        http.DefaultRequestHeaders.Add("X-Forwarded-For", from);

        // Latin-1, so that a case can hold bytes that are not UTF-8.
        using var content = new ByteArrayContent(Encoding.Latin1.GetBytes(body));
        using var response = await http.PostAsync($"{Site.Url}/v1/{operation}", content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
