namespace Quelmar.Rules.Save.Records;

/// <summary>A reward: two materials and a piece of equipment, and the same again for watching an ad. Any may be empty.</summary>
public sealed class StageResultInfoData
{
    public CommonItemData mt0 = new();
    public CommonItemData mt1 = new();
    public CommonItemData adMt0 = new();
    public CommonItemData adMt1 = new();
    public CommonItemData sobi = new();
    public CommonItemData adSobi = new();
}
