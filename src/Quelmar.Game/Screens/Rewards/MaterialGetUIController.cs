/*
 * Shows an amount of gold or gems under the caller's title, while the base class keeps it as owed
 * until it is paid.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Rewards;

/// <summary>The popup that hands over gold or gems.</summary>
public sealed class MaterialGetUIController(GameManager gm) : OwedRewardUIClass(gm)
{
    /// <summary>
    /// Created on first use, so InitSetup and Build share one dialog whichever runs first.
    /// </summary>
    private Dialog Frame => field ??= new Dialog { Display, new ButtonRow { GetBtn } };

    public void InitSetup(string titleSt, Currency argMtNo, long argValue)
    {
        Offer(argMtNo, argValue);
        Frame.TitleText = titleSt;
        Display.Present(this, argMtNo.Icon, argValue.Plain());
    }

    protected override Widget Build() => Frame;
}
