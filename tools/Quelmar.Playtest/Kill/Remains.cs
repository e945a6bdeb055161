namespace Quelmar.Playtest.Kill;

/// <summary>What a kill has left of the save.</summary>
/// <param name="Loads">Whether it loads without a notice, and holds play from the run that was killed.</param>
/// <param name="Behind">How long before the kill it was written.</param>
/// <param name="MidWrite">Whether the kill came between the beginning and the end of a write.</param>
internal sealed record Remains(bool Loads, TimeSpan Behind, bool MidWrite)
{
    public override string ToString() =>
        $"{(Loads ? "loads" : "LOST")}, {Behind.TotalSeconds:F2} s behind{(MidWrite ? ", killed in mid-write" : "")}";
}
