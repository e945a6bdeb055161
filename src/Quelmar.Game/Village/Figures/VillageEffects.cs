/*
 * Collects the particle styles that the village uses and adds two one-shot effects to the game
 * manager as extension methods. Burst hangs an emitter on the field for as long as it runs, and
 * ShowSale combines such a burst of coins with a sum that drifts upward. Both hang their nodes
 * under the idle element and remove them afterwards, so callers keep no reference.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Village.Figures;

/// <summary>The steam, stars, hearts and coins of the village. None of them changes what happens.</summary>
public static class VillageEffects
{
    /// <summary>
    /// Runs without end at a steady rate instead of in one burst, so it goes away only with the
    /// node that carries it, such as the dish it rises from.
    /// </summary>
    public static readonly ParticleStyle Steam = new("fx/steam")
    {
        Rate = 1.8f,
        Duration = float.PositiveInfinity,
        Life = 1.2f,
        Speed = 0.45f,
        Spread = 30,
        Radius = 0.14f,
        Size = 0.26f,
        EndScale = 1.3f,
    };

    public static readonly ParticleStyle Stars =
        new("fx/star") { Burst = 7, Life = 0.6f, Speed = 1.6f, Size = 0.32f, Spin = 300 };

    public static readonly ParticleStyle Hearts =
        new("fx/heart") { Burst = 3, Life = 1.1f, Speed = 0.9f, Spread = 110, EndScale = 1 };

    private const float GainSeconds = 1.6f;

    private static readonly ParticleStyle Coins = new(Currency.Gold.Icon)
    {
        Burst = 8,
        Life = 0.8f,
        Speed = 3.6f,
        Spread = 70,
        Gravity = 8,
        EndScale = 0.9f,
    };

    extension(GameManager gm)
    {
        public void Burst(ParticleStyle style, Vector2 place)
        {
            var node = gm.IdleElement.AddChild(style.Art, place);
            // The node is destroyed when its emitter stops, so the style must be one that ends.
            // Steam, with its endless duration, belongs on a node with an owner.
            node.Add(new ParticleEmitter(style) { Order = FieldOrder.Effects }).Stopped += node.Destroy;
        }

        /// <summary>Coins jump from a table, and their sum floats away above them.</summary>
        public void ShowSale(long gold, Vector2 place)
        {
            gm.Burst(Coins, place);
            var sum = new Label(TextStyle.Light.Sized(58).Colored(Theme.Gold), $"+{CO.GetKMDisp(gold)}");
            var node = gm.IdleElement.AddChild("Sale", place + new Vector2(0.5f, 0.2f));
            // The sum rises 0.7 above its starting point and fades to nothing, and completing the
            // animation destroys the node, label included.
            node.Add(new FieldWidget(new Row(8) { new Image(Currency.Gold.Icon, 64), sum }) { Order = FieldOrder.Numbers })
                .Animate().Move(node, node.Position + new Vector2(0, 0.7f), GainSeconds)
                .Fade(node, 0, 0.4f).OnComplete(node.Destroy);
        }
    }

    /// <summary>Stands a piece of furniture on the field.</summary>
    public static Sprite AddProp(this Node parent, string name, Vector2 place = default, float depthBias = 0) =>
        parent.AddChild(name, place).Add(new Sprite($"props/{name}") { DepthBias = depthBias });
}
