namespace Quelmar.Game.Battle.Effects;

/// <summary>Fades its node out and removes it.</summary>
public sealed class FadeoutScript(float fadeoutTime) : Behaviour
{
    protected override void OnUpdate()
    {
        Node.Opacity -= Time.Delta / fadeoutTime;
        if (Node.Opacity < 0) Node.Destroy();
    }
}
