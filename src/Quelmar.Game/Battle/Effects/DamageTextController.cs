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

    private readonly Label DispText = spares.Take();
    private Vector2 from;
    private Vector2 landing;
    private Vector2 fromScale;
    private bool flying;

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
        Node.Add(new FieldWidget(DispText) { Order = FieldOrder.Numbers });
        Node.Scale = new Vector2(kbn == DamageTextKind.Critical ? 2 : 1);

        // A little to one side, so that quick hits on one monster can be told apart.
        landing = Node.Position + new Vector2((World.Flair.NextSingle() - 0.5f) * 1.1f, 0.1f);
        Animate().Step(LifeSec, Fly);
    }

    protected override void OnDestroy() => spares.Keep(DispText);

    // A crowd makes thousands of these a second, so the jump, the shrinking and the fading share one step of the tween.
    // Each works as the step of its own kind would: from where the number is when it first moves. The step reaches its
    // end only as the tween does, which is when the number goes.
    private void Fly(float t)
    {
        if (!flying) (from, fromScale, flying) = (Node.Position, Node.Scale, true);
        Node.Position = Vector2.Lerp(from, landing, t) + new Vector2(0, 4 * JumpHeight * t * (1 - t));
        Node.Scale = Vector2.Lerp(fromScale, new Vector2(EndScale), Ease.InQuad.Apply(t));
        Node.Opacity = Math.Min(1, (1 - t) * LifeSec / (LifeSec - SolidSec));
        if (t == 1) Node.Destroy();
    }

    /// <summary>The labels of numbers that have gone, for new ones to show: a crowd makes thousands a second.</summary>
    public sealed class Spares
    {
        private readonly Stack<Label> labels = [];

        internal Label Take()
        {
            if (!labels.TryPop(out var label)) return new Label(Loss);

            (label.Format, label.Text) = (Loss, "");
            return label;
        }

        internal void Keep(Label label) => labels.Push(label);
    }
}
