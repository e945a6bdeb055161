using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Figures;

/// <summary>The small gauge over a figure or a dish: hit points, or the progress of cooking and eating.</summary>
public sealed class UnitHpGageController(Swatch color, float width = 130, float height = 26) : Behaviour
{
    private readonly Gauge gauge = new Gauge(color, height).Width(width).Hidden();
    private FieldWidget? view;

    public int Order { get; init; } = FieldOrder.Labels;

    /// <summary>The drawing order while the gauge is full, if that is another.</summary>
    public int? OrderWhenFull { get; init; }

    public float Fill => gauge.Fill;

    public bool IsShown => gauge.Visible;

    private int OrderNow => Fill >= 1 ? OrderWhenFull ?? Order : Order;

    /// <summary>Shows the gauge until it is told otherwise.</summary>
    public void AllwaydDisp() => ApperGage();

    public void ApperGage() => gauge.Visible = true;

    public void DisApperGage() => gauge.Visible = false;

    public void UpdateHpGage(float fraction)
    {
        gauge.Fill = fraction;
        view?.Order = OrderNow;
    }

    public void UpdateHpValue(int value) => gauge.Text = value.Plain();

    public void SetHeight(float height) => Node.LocalPosition = new Vector2(0, height);

    protected override void OnCreate() => view = Node.Add(new FieldWidget(gauge) { Order = OrderNow });
}
