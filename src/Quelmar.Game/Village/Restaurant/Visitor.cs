namespace Quelmar.Game.Village.Restaurant;

/// <summary>One of the villagers who stroll in from the road, in any of their looks.</summary>
public abstract class Visitor(GameManager gm) : VillageFigure(gm, "customers", NextLook(), Facing.Right)
{
    private const float VILLAGER_MOVE_SP = 1.1f;
    private const float Reach = 0.05f;
    private const int Looks = 4;

    private static int lastLook = -1;

    /// <summary>Where it came in.</summary>
    protected Vector2 InitPos { get; private set; }

    public abstract void TapPanel();

    protected override void OnCreate()
    {
        base.OnCreate();
        InitPos = Node.Position;
        FadeNear(InitPos);
        AnswerTaps(TapPanel);
        Play(Poses.Move);
    }

    // Each looks unlike the one who came before, so that two who sit down side by side are never twins.
    private static int NextLook()
    {
        var look = CO.GetRandomNo(Looks - 1);
        return lastLook = look >= lastLook && lastLook >= 0 ? look + 1 : look;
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
