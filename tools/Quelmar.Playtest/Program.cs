/*
 * Builds a command line with one subcommand per verb, parses the arguments against it and returns
 * the invoked verb's result as the exit code.
 */
using System.CommandLine;
using Quelmar.Playtest.Autoplay;
using Quelmar.Playtest.Bench;
using Quelmar.Playtest.Icon;
using Quelmar.Playtest.Kill;
using Quelmar.Playtest.Monkey;
using Quelmar.Playtest.Shots;
using Quelmar.Playtest.Sounds;

var root = new RootCommand("Plays Quelmar without a player.")
{
    ShotsVerb.Create(),
    AutoplayVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    KillVerb.Create(),
    IconVerb.Create(),
    SoundsVerb.Create(),
};
return root.Parse(args).Invoke();
