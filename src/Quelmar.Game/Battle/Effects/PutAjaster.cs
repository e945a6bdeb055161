namespace Quelmar.Game.Battle.Effects;

/// <summary>Paints all the pictures of a node as the preview of a placement, and gives them their own colours back.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class PutAjaster : Behaviour
{
    private Dictionary<Visual, SKColor> mtDic = [];

    public void InitSetup() => mtDic = Node.FindAll<Visual>().ToDictionary(visual => visual, visual => visual.Tint);

    public void SetPreMaterial() => SetMaterial(Theme.Green);

    public void SetRedMaterial() => SetMaterial(Theme.Red);

    public void SetClearMaterial() => SetMaterial(SKColors.Transparent);

    /// <summary>A picture that came after <see cref="InitSetup"/> stays as it is.</summary>
    public void SetBaseMaterial()
    {
        foreach (var (visual, tint) in mtDic)
        {
            visual.Tint = tint;
        }
    }

    private void SetMaterial(SKColor tint)
    {
        foreach (var visual in Node.FindAll<Visual>())
        {
            visual.Tint = tint;
        }
    }
}
