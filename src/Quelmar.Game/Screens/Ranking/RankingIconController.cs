using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Ranking;

/// <summary>A player's picture on the leaderboard: one of two villagers, or a hero.</summary>
public sealed class RankingIconController : Widget
{
    /// <summary>The icons before this one are the villagers, whom everyone may choose.</summary>
    public const int FirstHeroIcon = 2;

    private readonly Image UnUseImg;

    public RankingIconController(float size)
    {
        (Width, Height) = (size, size);
        Add(UnUseImg = new Image("icons/lock", size * 0.42f).Hidden());
    }

    public static int IconCount => FirstHeroIcon + CO.MDR.GetMstSoldierCnt();

    public int IconNo { get; private set; }

    /// <summary>The number may come from another player; one that is unknown here shows icon 0.</summary>
    public RankingIconController SetIcon(int iconNo)
    {
        IconNo = iconNo >= 0 && iconNo < IconCount ? iconNo : 0;
        return this;
    }

    public void HideIcon(bool argFlg) => UnUseImg.Visible = argFlg;

    protected override void DrawSelf(UiPainter painter)
    {
        var figure =
            painter.Painter.Art.Get(IconNo < FirstHeroIcon ? ArtKeys.Figure(IconNo) : ArtKeys.Hero(IconNo - FirstHeroIcon));
        var ground = IconNo < FirstHeroIcon ? Theme.Teal.Pale(0.5f) : SoldierIconController.GroundOf(IconNo - FirstHeroIcon);
        var locked = UnUseImg.Visible;
        painter.Draw(new PortraitSkin(figure, locked ? Theme.Stone : ground, locked ? Theme.Wood : Theme.Gold, locked), Bounds);
    }
}
