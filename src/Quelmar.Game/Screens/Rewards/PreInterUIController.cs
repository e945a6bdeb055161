using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Rewards;

/// <summary>The smith's two lines of warning before an interstitial ad, with the game paused.</summary>
public sealed class PreInterUIController(GameManager gm) : UIBaseClass(gm, Layer.Popup)
{
    private readonly SpeechBox speech = new(SpeechTail.Left) { Speaker = L10n.Get("ui.story.smith") };
    private bool warned;

    public void InitSetup()
    {
        CanvasEnable(true);
        (Time.Scale, warned) = (0, false);
        speech.Text = CO.MDR.GetMstInterAdTx(CO.GetRandomNo(CO.MDR.GetMstInterAdTxCnt())).LocalizedComment();
    }

    public void PushNextBtn()
    {
        if (!warned)
        {
            (warned, speech.Text) = (true, L10n.Get("ui.ad.coming-up"));
            return;
        }

        // The speed comes back first: the ad pauses the game again for as long as it shows, and there may be none to show.
        CanvasEnable(false);
        Time.Scale = (GM.BattleMode == GameModeKind.Battle ? Save.BattleBaisokuKbn : Save.HomeBaisokuKbn).TimeScale();
        GM.Game.AdMob.PlayInterAd(argFlg: true);
    }

    protected override Widget Build() => new Dialog("ui.ad.title")
    {
        new Row(0) { new Image("figures/0").Size(560, 480), speech.Grow() }.Width(1800),
        new ButtonRow { new Button("ui.common.ok", ButtonKind.Go, PushNextBtn) { IsClose = true } },
    };
}
