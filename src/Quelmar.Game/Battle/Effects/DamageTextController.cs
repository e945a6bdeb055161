using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Battle.Effects;

/// <summary>The number that jumps up from a figure whose hit points have changed.</summary>
public sealed class DamageTextController : Behaviour
{
    public const float LifeSec = 0.6f;

    private const float SolidSec = 0.2f;
    private const float EndScale = 0.9f;

    private static readonly TextFormat Loss = TextStyle.Light with { Size = 68, Color = Theme.Ink, OutlineColor = Theme.White };
    private static readonly TextFormat Gain = TextStyle.Light with { Size = 68, Color = Theme.Green };
    private static readonly TextFormat Critical = Gain with { Color = Theme.Gold };

    private readonly Label DispText = new(Loss);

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
        var landing = Node.Position + new Vector2((World.Flair.NextSingle() - 0.5f) * 1.1f, 0.1f);
        Animate().Jump(Node, landing, height: 0.5f, LifeSec)
            .Scale(Node, new Vector2(EndScale), LifeSec, Ease.InQuad).Joined()
            .Step(LifeSec, t => Node.Opacity = Math.Min(1, (1 - t) * LifeSec / (LifeSec - SolidSec))).Joined()
            .OnComplete(Node.Destroy);
    }
}
