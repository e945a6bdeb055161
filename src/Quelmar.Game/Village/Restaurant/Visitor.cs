using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Village.Restaurant;

/// <summary>One of the villagers who stroll in from the road, in any of their looks.</summary>
public abstract class Visitor(GameManager gm) : VillageFigure(gm, "customers", CO.GetRandomNo(Looks), Facing.Right)
{
    private const float VILLAGER_MOVE_SP = 1.1f;
    private const float Reach = 0.05f;
    private const int Looks = 4;

    // Each look comes in the colours it is drawn in and in two others: the clothes' colours, and what they become.
    private static readonly (string From, string To)[][][] Outfits =
    [
        [[], [("#4DB6A6", "#D9A23B"), ("#32897F", "#A8781F")], [("#4DB6A6", "#D9707A"), ("#32897F", "#A84C57")]],
        [[], [("#E8A22C", "#4F93C4"), ("#FFD24A", "#8CC8EA")], [("#E8A22C", "#5E9F4E"), ("#FFD24A", "#A5D98F")]],
        [[], [("#67449F", "#3F7F6B"), ("#9466CF", "#5FAE93")], [("#67449F", "#A8533A"), ("#9466CF", "#D9795A")]],
        [[], [("#5A6DA1", "#8E4A6E"), ("#6B8FC9", "#B86F95")], [("#5A6DA1", "#4F7F3A"), ("#6B8FC9", "#73A85A")]],
    ];

    /// <summary>Which of its look's outfits it wears; 0 is the look as drawn.</summary>
    public int Outfit { get; private set; }

    /// <summary>Where it came in.</summary>
    protected Vector2 InitPos { get; private set; }

    public abstract void TapPanel();

    protected override void OnCreate()
    {
        base.OnCreate();
        Dress();
        InitPos = Node.Position;
        FadeNear(InitPos);
        AnswerTaps(TapPanel);
        Play(Poses.Move);
    }

    // Of the outfits of its look, it wears the one that the fewest of those in the village wear, so that two who come
    // in the same look are told apart.
    private void Dress()
    {
        var others = GM.VillageMg.WalkVillagerList.Where(other => other.LookNo == LookNo).ToList();
        var outfits = Outfits[LookNo];
        Outfit = Enumerable.Range(0, outfits.Length).MinBy(outfit => others.Count(other => other.Outfit == outfit));
        Look.Figure.Art = ArtLibrary.Recoloured(Look.Figure.Art, outfits[Outfit]);
    }

    /// <summary>Takes this frame's step, and says whether it now stands on the point.</summary>
    protected bool StrollTo(Vector2 destination)
    {
        var arrived = WalkTo(destination, VILLAGER_MOVE_SP, Reach);
        if (arrived) Node.Position = destination;
        FadeNear(InitPos);
        return arrived;
    }
}
