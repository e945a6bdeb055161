using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Flourishes;

/// <summary>A reward at its best: a large picture before turning rays, and the amount beneath it.</summary>
public sealed class RewardDisplay : Column
{
    private const float PopFrom = 0.4f;

    private readonly Image picture = new(null, 340);
    private readonly Label amount = new(TextStyle.Banner.Colored(Theme.Gold));

    public RewardDisplay()
        : base(0) => Add([new Stack { new Rays(640), picture }.Margin(top: -30, bottom: -110), amount]);

    /// <summary>Shows a reward, with a pop.</summary>
    public void Present(UIBaseClass screen, string art, string amountText)
    {
        (picture.Key, amount.Text) = (art, amountText);
        screen.Pop(picture, PopFrom);
        screen.Pop(amount, PopFrom);
    }
}
