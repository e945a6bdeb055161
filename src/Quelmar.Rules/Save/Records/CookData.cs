namespace Quelmar.Rules.Save.Records;

/// <summary>An order in the kitchen; not saved.</summary>
public sealed class CookData
{
    public int cookSNum = -1;
    public int foodNo = -1;
    public CookState cookSt = CookState.None;
    public int seatNo = -1;
    public int kitNo = -1;
}
