namespace Quelmar.Game.Battle.Effects;

/// <summary>Removes its node once more than its lifetime has passed.</summary>
public class EffectController(float lifeTime) : Behaviour
{
    private float TimeCnt;

    protected override void OnUpdate()
    {
        TimeCnt += Time.Delta;
        if (TimeCnt > lifeTime) Node.Destroy();
    }
}
