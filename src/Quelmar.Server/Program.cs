/*
 * Reads three options, opens the store they name and serves it over the network until shutdown.
 * The top-level statements hand the parsed values to Serve, whose result becomes the process exit
 * code: 0 after an ordinary shutdown, 1 when a value is unusable, the store cannot be opened or
 * the addresses cannot be listened on.
 */
using System.CommandLine;
using Quelmar.Online;
using Quelmar.Online.Store;
using Quelmar.Server;

var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, separated by semicolons.",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
var database = new Option<string>("--db")
{
    Description = "The SQLite file of the store, made if it is missing.",
    DefaultValueFactory = _ => GameBackend.FileName,
};
var ticketLifetime = new Option<TimeSpan>("--ticket-lifetime")
{
    Description = "How long a sign-in holds, as [d.]hh:mm:ss; a game then signs in again by itself.",
    DefaultValueFactory = _ => BackendService.DefaultTicketLifetime,
};
var command = new RootCommand("Serves Quelmar's accounts, cloud copies, leaderboards and groups.") { urls, database, ticketLifetime };
command.SetAction(arguments => Serve(
    arguments.GetRequiredValue(urls), arguments.GetRequiredValue(database), arguments.GetRequiredValue(ticketLifetime)));
return command.Parse(args).Invoke();

static int Serve(string urls, string databaseFile, TimeSpan ticketLifetime)
{
    if (string.IsNullOrWhiteSpace(databaseFile)) return Fail("--db needs the name of a file.");
    if (ticketLifetime <= TimeSpan.Zero) return Fail("--ticket-lifetime needs a time longer than nothing.");

    // Declared before the server so that it is disposed after it: the store stays open until
    // nothing can serve from it.
    using var service = new BackendService(databaseFile, TimeProvider.System, ticketLifetime);
    if (service.Open() is { } error) return Fail($"Cannot open {databaseFile}: {error.Message}");

    using var server = BackendServer.Build(service, urls);
    try
    {
        // Started apart from the wait below, so that only a failure to listen becomes a short
        // message; other exceptions pass the filter and surface.
        server.Start();
    }
    catch (Exception failure) when (BackendServer.IsListenFailure(failure))
    {
        return Fail($"Cannot listen on {urls}: {failure.Message}");
    }

    Console.WriteLine($"Serving {Path.GetFullPath(databaseFile)} on {string.Join(' ', server.Urls)}");
    server.WaitForShutdown();
    return 0;
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
