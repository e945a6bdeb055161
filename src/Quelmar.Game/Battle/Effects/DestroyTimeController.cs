namespace Quelmar.Game.Battle.Effects;

/// <summary>Removes its node after a wait, with a last call just before.</summary>
public sealed class DestroyTimeController : Behaviour
{
    public void InitSetup(float waitTime, Action? action = null) => Invoke(waitTime, () =>
    {
        action?.Invoke();
        Node.Destroy();
    });
}
