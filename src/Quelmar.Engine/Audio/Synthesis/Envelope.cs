namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>How a tone swells, dies away towards its sustain level, and fades once it is let go; times are in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The decay time is the time to fall by 40 dB, which is this many time constants.</summary>
    private const float TimeConstantsInDecay = 4.6f;

    /// <summary>How long the tone can be heard when it is held for the given time.</summary>
    public float Duration(float held) => LetGo(held) + Release;

    public float At(float time, float held)
    {
        var level = time < Attack ? time / Attack
            : Decay > 0 ? float.Lerp(Sustain, 1, MathF.Exp((Attack - time) * TimeConstantsInDecay / Decay))
            : 1;
        var left = Math.Clamp((Duration(held) - time) / Release, 0, 1);
        return level * left * left;
    }

    private float LetGo(float held) => Decay > 0 && Sustain == 0 ? MathF.Min(held, Attack + Decay) : held;
}
