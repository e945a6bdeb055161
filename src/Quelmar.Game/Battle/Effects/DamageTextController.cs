using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Battle.Effects;

/// <summary>The number that jumps up from a figure whose hit points have changed.</summary>
public sealed class DamageTextController(DamageTextController.Spares spares) : Behaviour
{
    public const float LifeSec = 0.6f;

    private const float SolidSec = 0.2f;
    private const float EndScale = 0.9f;
    private const float JumpHeight = 0.5f;

    private static readonly TextFormat Loss = TextStyle.Light with { Size = 68, Color = Theme.Ink, OutlineColor = Theme.White };
    private static readonly TextFormat Gain = TextStyle.Light with { Size = 68, Color = Theme.Green };
    private static readonly TextFormat Critical = Gain with { Color = Theme.Gold };

    private readonly Label DispText = new(Loss);
    private FieldWidget? widget;
    private Tween? flight;
    private Vector2 from;
    private Vector2 landing;
    private Vector2 fromScale;
    private bool flying;
    private long restingSince;

    public DamageTextKind kbn { get; private set; }

    public string Text => DispText.Text;

    public void SetType(DamageTextKind argKbn)
    {
        kbn = argKbn;
        DispText.Format = argKbn switch { DamageTextKind.Critical => Critical, DamageTextKind.Gain => Gain, _ => Loss };
    }

    public void SetZobun(int zobun) => SetType(zobun > 0 ? DamageTextKind.Gain : DamageTextKind.Loss);

    public void SetText(string argSt) => DispText.Text = argSt;

    public void SetColor(SKColor color) => DispText.Color = color;

    protected override void OnStart()
    {
        // A number shown again is drawn as a new one would be: over the older ones.
        if (widget is null) Node.Add(widget = new FieldWidget(DispText) { Order = FieldOrder.Numbers });
        else widget.Renew();

        Node.Scale = new Vector2(kbn == DamageTextKind.Critical ? 2 : 1);

        // A little to one side, so that quick hits on one monster can be told apart.
        landing = Node.Position + new Vector2((World.Flair.NextSingle() - 0.5f) * 1.1f, 0.1f);
        flying = false;
        if (flight is null) flight = Animate().Step(LifeSec, Fly);
        else flight.Restart();
    }

    // A crowd makes thousands of these a second, so the jump, the shrinking and the fading share one step of the tween.
    // Each works as the step of its own kind would: from where the number is when it first moves. The step reaches its
    // end only as the tween does, which is when the number goes, to wait hidden until it is shown again.
    private void Fly(float t)
    {
        if (!flying) (from, fromScale, flying) = (Node.Position, Node.Scale, true);
        Node.Position = Vector2.Lerp(from, landing, t) + new Vector2(0, 4 * JumpHeight * t * (1 - t));
        Node.Scale = Vector2.Lerp(fromScale, new Vector2(EndScale), Ease.InQuad.Apply(t));
        Node.Opacity = Math.Min(1, (1 - t) * LifeSec / (LifeSec - SolidSec));
        if (t != 1) return;

        Node.Active = false;
        restingSince = World.Time.FrameCount;
        spares.Keep(this);
    }

    /// <summary>
    /// Numbers that have gone, hidden, for new ones: a crowd makes thousands a second, which would otherwise each be made
    /// and collected, and many would outlive the young objects' collections.
    /// </summary>
    public sealed class Spares
    {
        /// <summary>The node at the field's origin that holds the numbers, so that the field's own list stays short.</summary>
        public const string HolderName = "DamageNumbers";

        private readonly Queue<DamageTextController> resting = [];
        private Node? holder;

        /// <summary>Shows a number on the field, with nothing written on it yet.</summary>
        internal DamageTextController Show(Node field, Vector2 position)
        {
            if (holder is null || holder.IsGone || holder.Parent != field) holder = field.AddChild(HolderName);

            // One that went in this frame waits for the next, when its tween has surely left the runner.
            while (resting.TryPeek(out var spare) && spare.restingSince < spare.World.Time.FrameCount)
            {
                resting.Dequeue();
                var node = spare.Node;
                if (node.IsGone || node.Parent != holder) continue;

                (node.LocalPosition, node.Scale, node.Opacity, node.Active) = (position, Vector2.One, 1, true);
                (spare.kbn, spare.DispText.Format, spare.DispText.Text) = (DamageTextKind.Loss, Loss, "");
                spare.Restart();
                return spare;
            }

            return holder.AddChild("DamageText", position).Add(new DamageTextController(this));
        }

        internal void Keep(DamageTextController number) => resting.Enqueue(number);
    }
}
