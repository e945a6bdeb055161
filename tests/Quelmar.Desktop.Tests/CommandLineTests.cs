namespace Quelmar.Desktop.Tests;

/// <summary>
/// Holds the quick reader, CommandLine.ReadPlain, to the full System.CommandLine parser. For lines
/// in Plain both must give equal options; for those in Others the quick reader must answer null,
/// which leaves the line to the full parser.
/// </summary>
public sealed class CommandLineTests
{
    public static TheoryData<string[]> Plain => new()
    {
        { [] },
        { ["--data-dir", "/tmp/a folder", "--lang", "en"] },
        { ["--dev", "--seed", "0042", "--backend", "https://example.test:8080/x", "--lang", "zh-Hant", "--data-dir", "d"] },
        { ["--lang", "ja", "--dev"] },
    };

    public static TheoryData<string[]> Others => new()
    {
        { ["--help"] },
        { ["-?"] },
        { ["--version"] },
        { ["--lang", "xx"] },
        { ["--lang", "EN"] },
        { ["--lang=en"] },
        { ["--lang:en"] },
        { ["--lang"] },
        { ["--lang", "en", "--lang", "ja"] },
        { ["--data-dir", ""] },
        { ["--data-dir", "--dev"] },
        { ["--data-dir", "-d"] },
        { ["--data-dir", "@args"] },
        { ["@args"] },
        { ["[suggest]"] },
        { ["--seed", "-1"] },
        { ["--seed", "+1"] },
        { ["--seed", "1e3"] },
        { ["--seed", "99999999999"] },
        { ["--backend", "ftp://example.test"] },
        { ["--backend", "example.test"] },
        { ["--dev", "false"] },
        { ["--dev", "true"] },
        { ["--dev", "--dev"] },
        { ["--", "--dev"] },
        { ["stray"] },
    };

    [Theory]
    [MemberData(nameof(Plain))]
    public void A_plain_line_is_read_as_the_whole_command_reads_it(string[] args)
    {
        var plain = CommandLine.ReadPlain(args);

        // Checked first, since WholeCommand also gives null for a line it rejects, and two nulls
        // would pass as equal.
        Assert.NotNull(plain);
        Assert.Equal(WholeCommand(args), plain);
    }

    [Theory]
    [MemberData(nameof(Others))]
    public void Anything_else_is_left_to_the_whole_command(string[] args) => Assert.Null(CommandLine.ReadPlain(args));

    /// <summary>
    /// The handler only captures the options, so nothing is launched; the result stays null when
    /// parsing fails and the handler is not run.
    /// </summary>
    private static LaunchOptions? WholeCommand(string[] args)
    {
        LaunchOptions? read = null;
        CommandLine.Command(options =>
        {
            read = options;
            return 0;
        }).Parse(args).Invoke();
        return read;
    }
}
