/*
 * Puts a picture and a burst of stars on its node, bounces the node twice and then destroys it.
 * The steps add up to 2.5 seconds: 0.5 up, 0.5 down, 0.25 up, 0.25 down and a pause of 1.
 */
using Quelmar.Game.Figures;

namespace Quelmar.Game.Battle.Effects;

/// <summary>The bouncing picture of something that a monster dropped; the thing itself is already in the purse.</summary>
public sealed class ItemDrop(BattleDrop itemNo) : Behaviour
{
    private const float bounceHeight = 1.5f;
    private const float bounceDuration = 0.5f;
    private const float disappearDelay = 1;

    protected override void OnStart()
    {
        var art = itemNo == BattleDrop.TrialKey ? "currencies/7" : "currencies/10";
        Node.Scale *= 0.85f;
        Node.Add(new Sprite(art) { Centered = true, Order = FieldOrder.Labels });
        Node.Burst(Particles.Stars);
        // Read once before the tween moves the node, so both bounces land on the same spot.
        var ground = Node.Position;
        Animate()
            .Move(Node, ground + new Vector2(0, bounceHeight), bounceDuration)
            .Move(Node, ground, bounceDuration, Ease.InQuad)
            .Move(Node, ground + new Vector2(0, bounceHeight / 2), bounceDuration / 2)
            .Move(Node, ground, bounceDuration / 2, Ease.InQuad)
            .Pause(disappearDelay)
            .OnComplete(Node.Destroy);
    }
}
