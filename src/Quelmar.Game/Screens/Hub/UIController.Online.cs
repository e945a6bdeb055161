using Quelmar.Game.Screens.Cloud;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Ranking;
using Quelmar.Game.Screens.Review;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The cloud copy, the ranking and the review.
public sealed partial class UIController
{
    public DataCopyUIController DataCopyUICon => field ??= Attach(new DataCopyUIController(GM));

    public DataConnectionUIController DataConnectionUICon => field ??= Attach(new DataConnectionUIController(GM));

    public RankingUIController RankingUICon => field ??= Attach(new RankingUIController(GM));

    public ReviewReminderController ReviewReminderCon => field ??= Attach(new ReviewReminderController(GM));

    public void EnableDataConnectingUI(bool argBool) => DataConnectionUICon.CanvasEnable(argBool);

    public void DispDataCopyUI(DataCopyMode mode) => DataCopyUICon.InitSetup(mode);

    public void DispAfterDataCopy(int restoreCode) => DataCopyUICon.DispAfterDataSave(restoreCode);

    public void DispRankingUI() => RankingUICon.InitSetup();
}
