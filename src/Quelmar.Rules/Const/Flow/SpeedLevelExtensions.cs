namespace Quelmar.Rules.Const.Flow;

/// <summary>Turns a speed step into what it does to the clock.</summary>
public static class SpeedLevelExtensions
{
    public static int TimeScale(this SpeedLevel level) => level switch
    {
        SpeedLevel.X2 => 2,
        SpeedLevel.X4 => 4,
        _ => 1,
    };
}
