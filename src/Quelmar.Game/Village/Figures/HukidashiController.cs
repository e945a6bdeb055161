namespace Quelmar.Game.Village.Figures;

/// <summary>The speech bubble of a village figure: a picture, a few words, or the offer of gold for an ad.</summary>
public sealed class HukidashiController : Behaviour
{
    private const float IconSize = 88;
    private const float PopSeconds = 0.25f;

    private readonly Image HukidashiIconImg = new(null, IconSize);
    private readonly Label NormalHukidashiTx = new Label(TextStyle.Small.Sized(40)).Hidden();
    private readonly HukidashiPanelController AdPanel = new(IconSize);

    public bool IsShown => Bubble.Visible;

    /// <summary>The words beside the picture, or nothing.</summary>
    public string Words => NormalHukidashiTx.Visible ? NormalHukidashiTx.Text : "";

    private Row NormalPanel => field ??= new Row(10) { HukidashiIconImg, NormalHukidashiTx };

    private Box Bubble => field ??= new Box(new SpeechSkin(SpeechTail.Down)) { NormalPanel, AdPanel }.Padding(20, 12).Hidden();

    public void DispNormalHukidashi() => Show(NormalPanel);

    public void DispAdHukidashi()
    {
        AdPanel.DispMtItem(Currency.Gold);
        Show(AdPanel);
    }

    /// <summary>Shows the bubble with this picture in it.</summary>
    public void DispIcon(string icon)
    {
        HukidashiIconImg.Key = icon;
        DispNormalHukidashi();
    }

    public void FoodDisp(int foodNo) => DispIcon(ArtKeys.Dish(foodNo));

    /// <summary>Sets the words beside the picture, which shrinks to make room.</summary>
    public void TextUpdate(string text)
    {
        (NormalHukidashiTx.Text, NormalHukidashiTx.Visible) = (text, text.Length > 0);
        HukidashiIconImg.Width = HukidashiIconImg.Height = text.Length > 0 ? IconSize * 0.7f : IconSize;
    }

    public void SetHukidashiColor(bool yellow) =>
        Bubble.Background = new SpeechSkin(SpeechTail.Down) { Color = yellow ? new SKColor(255, 235, 4) : Theme.White };

    public void SetHeight(float height) => Node.LocalPosition = new Vector2(0, height);

    public void Hide() => Bubble.Visible = false;

    protected override void OnCreate() => Node.Add(new FieldWidget(Bubble) { Order = FieldOrder.Labels });

    private void Show(Row panel)
    {
        (Bubble.Visible, NormalPanel.Visible, AdPanel.Visible) = (true, panel == NormalPanel, panel == AdPanel);
        Node.Scale = new Vector2(0.4f);
        Animate().Scale(Node, Vector2.One, PopSeconds, Ease.OutBack);
    }
}
