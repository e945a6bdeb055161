namespace Quelmar.Game.Battle.Effects;

/// <summary>Fades its node, and all below it, in.</summary>
public sealed class FadeInScript(float fadeinTime) : Behaviour
{
    protected override void OnStart() => Node.Opacity = 0;

    protected override void OnUpdate()
    {
        Node.Opacity = Math.Min(1, Node.Opacity + (Time.Delta / fadeinTime));
        Enabled = Node.Opacity < 1;
    }
}
