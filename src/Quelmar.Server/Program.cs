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
var command = new RootCommand("Serves Quelmar's accounts, cloud copies, leaderboards and groups.") { urls, database };
command.SetAction(arguments => Serve(arguments.GetRequiredValue(urls), arguments.GetRequiredValue(database)));
return command.Parse(args).Invoke();

static int Serve(string urls, string databaseFile)
{
    if (string.IsNullOrWhiteSpace(databaseFile)) return Fail("--db needs the name of a file.");

    using var service = new BackendService(databaseFile, TimeProvider.System);
    if (service.Open() is { } error) return Fail($"Cannot open {databaseFile}: {error.Message}");

    using var server = BackendServer.Build(service, urls);
    try
    {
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
