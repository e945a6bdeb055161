namespace Quelmar.Game.Figures;

/// <summary>The small gauge over a figure or a dish: hit points, or the progress of cooking and eating.</summary>
public sealed class UnitHpGageController(Swatch color, float width = 130) : Behaviour
{
    private readonly Gauge gauge = new Gauge(color, 26).Width(width).Hidden();

    public int Order { get; init; } = FieldOrder.Labels;

    public float Fill => gauge.Fill;

    public bool IsShown => gauge.Visible;

    /// <summary>Shows the gauge until it is told otherwise.</summary>
    public void AllwaydDisp() => ApperGage();

    public void ApperGage() => gauge.Visible = true;

    public void DisApperGage() => gauge.Visible = false;

    public void UpdateHpGage(float fraction) => gauge.Fill = fraction;

    public void UpdateHpValue(int value) => gauge.Text = value.Plain();

    public void SetHeight(float height) => Node.LocalPosition = new Vector2(0, height);

    protected override void OnCreate() => Node.Add(new FieldWidget(gauge) { Order = Order });
}
