namespace Quelmar.Playtest.Bench;

/// <summary>One measured figure, and the most that it may be.</summary>
internal sealed record Reading(string What, double Measured, double Budget, string Unit)
{
    public bool Holds => Measured <= Budget;

    public override string ToString() => FormattableString.Invariant(
        $"{What,-58}{Measured,9:0.00} {Unit,-3} of {Budget,4} {Unit,-3} {(Holds ? "ok" : "MISSED")}");
}
