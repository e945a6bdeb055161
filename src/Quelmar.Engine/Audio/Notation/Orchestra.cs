using Quelmar.Engine.Audio.Synthesis;

namespace Quelmar.Engine.Audio.Notation;

/// <summary>The instruments that recipes and scores call by name: the bare waves, and those of the instruments file.</summary>
internal sealed class Orchestra
{
    private readonly Dictionary<string, List<Tone>> instruments =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new List<Tone> { new(wave) });

    /// <summary>Reads the instruments file; without one there are only the bare waves.</summary>
    public static Orchestra Read(string path)
    {
        var orchestra = new Orchestra();
        foreach (var line in File.Exists(path) ? Line.ReadAll(path) : [])
        {
            if (line.Arguments is not [var basis, ..]) throw line.Error($"'{line.Head}' needs a wave");
            var layer = orchestra.Make(basis, line.Options(skip: 1), line);
            orchestra.instruments.TryAdd(line.Head, []);
            orchestra.instruments[line.Head].AddRange(layer.Tones);
        }

        return orchestra;
    }

    /// <summary>The named instrument with the options applied to each of its tones.</summary>
    public Instrument Make(string name, IEnumerable<(string Name, string Value)> options, Line line)
    {
        if (!instruments.TryGetValue(name, out var tones)) throw line.Error($"unknown instrument '{name}'");
        foreach (var (option, value) in options)
        {
            var first = tones[0];
            tones = tones.ConvertAll(tone => ToneOptions.Apply(tone, option, value, line, first));
        }

        return new Instrument([.. tones]);
    }
}
