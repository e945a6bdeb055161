namespace Quelmar.Game.Battle;

/// <summary>Seconds that run out.</summary>
public struct Countdown(float seconds)
{
    public float Left { get; private set; } = seconds;

    public readonly bool IsRunning => Left > 0;

    /// <summary>Lets time pass; true in the one call that uses the last of it.</summary>
    public bool Elapse(float delta)
    {
        if (!IsRunning) return false;
        Left = Math.Max(Left - delta, 0);
        return !IsRunning;
    }
}
