namespace Quelmar.Game.Battle.Stages;

/// <summary>One place of a stage's order: a monster, and the wait before it is released.</summary>
public readonly record struct SpawnEntry(int EnemyType, float WaitSec)
{
    private const int FirstTimedCode = 30;
    private const int TypeFactor = 10_000;

    /// <summary>A small code is a monster type; a large one is the type followed by four digits of milliseconds.</summary>
    public static SpawnEntry Decode(int code, float baseWaitSec) =>
        code < FirstTimedCode ? new(code, baseWaitSec) : new(code / TypeFactor, code % TypeFactor / 1000f);
}
