namespace Quelmar.Game.Screens.Common;

/// <summary>A message that stays for a moment and fades away. Its owner runs the fade.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class InfomationBoxController : Box
{
    private const float StaySeconds = 3;
    private const float FadeSeconds = 0.5f;

    private readonly Behaviour owner;
    private readonly Label InfomationText = new(TextStyle.Light);
    private Tween? dispSeq;

    public InfomationBoxController(Behaviour owner)
        : base(new RoundedSkin(Theme.Dim, RoundedSkin.Round))
    {
        (this.owner, Opacity, IgnoresPointer, Padding) = (owner, 0, true, new Insets(56, 20));
        Add(InfomationText);
    }

    public void SetInfomationText(string text, SKColor? color = null)
    {
        (InfomationText.Text, InfomationText.Color) = (text, color ?? SKColors.White);
        ApperInfomationBox();
        dispSeq?.Stop();
        dispSeq = owner.Animate().Pause(StaySeconds).Step(FadeSeconds, progress => Opacity = 1 - progress);
    }

    public void ApperInfomationBox() => Opacity = 1;

    public void HideInfomationBox() => Opacity = 0;
}
