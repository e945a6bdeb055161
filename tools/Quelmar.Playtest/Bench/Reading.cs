namespace Quelmar.Playtest.Bench;

/// <summary>
/// One measured figure, and the most that it may be. Against an anchor, the budget is a ratio to the anchor's figure,
/// measured in the same run; without a budget, the figure is only reported.
/// </summary>
internal sealed record Reading(string What, double Measured, double? Budget, string Unit, double? Anchor = null)
{
    public double Compared => Anchor is { } anchor ? Measured / anchor : Measured;

    public bool Holds => Budget is not { } budget || Compared <= budget;

    public override string ToString()
    {
        var figure = FormattableString.Invariant($"{What,-58}{Measured,9:0.00} {Unit,-3}");
        var against = Anchor is { } anchor ? FormattableString.Invariant($" = {Compared,5:0.00} × {anchor,7:0.00} {Unit,-3}") : "";
        var budget = Budget switch
        {
            null => "",
            { } most when Anchor is null => FormattableString.Invariant($" of {most,4} {Unit,-3} {Verdict}"),
            { } most => FormattableString.Invariant($" of {most,4} ×   {Verdict}"),
        };
        return figure + against + budget;
    }

    private string Verdict => Holds ? "ok" : "MISSED";
}
