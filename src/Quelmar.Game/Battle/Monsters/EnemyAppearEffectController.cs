namespace Quelmar.Game.Battle.Monsters;

/// <summary>Brings the pictures of a figure, but not its effects, from one colour back to their own.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class EnemyAppearEffectController : Behaviour
{
    public void InitSetup(SKColor startColor, float seconds)
    {
        foreach (var visual in Node.FindAll<Visual>().Where(visual => visual.Node.Tag != FieldTags.Effect))
        {
            var own = visual.Tint;
            Animate().Step(seconds, progress => visual.Tint = Theme.Mix(startColor, own, progress));
        }
    }
}
