using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Village.Figures;

/// <summary>Someone who lives on the village's field: a look that moves, a speech bubble, and a free hand.</summary>
/// <param name="gm">The scene's game manager.</param>
/// <param name="folder">The folder of the looks.</param>
/// <param name="lookNo">The look shown.</param>
/// <param name="facing">The way it looks at first.</param>
public abstract class VillageFigure(GameManager gm, string folder, int lookNo, Facing facing) : GameBehaviour(gm)
{
    protected const string HeroLooks = "heroes";

    private const float FadeDistance = 0.5f;

    private static readonly Vector2 HandPos = new(0.52f, 0.5f);
    private static readonly Vector2 BodySize = new(1.2f, 1.7f);

    private AnimationState doing = Poses.Idle;
    private TapArea? tapArea;

    public HukidashiController HukidashiCon { get; } = new();

    protected SpriteSetController Look { get; } = new(folder, new Animator(Poses.Idle, VillagePoses.Transitions));

    /// <summary>The look it was made with.</summary>
    public int LookNo => lookNo;

    protected virtual Vector2 BubblePos => new(0, 1.65f);

    /// <summary>The part of the field, from its feet up, that a tap on it may hit.</summary>
    protected virtual Vector2 TapSize => BodySize;

    /// <summary>What it carries. The node is mirrored along with the figure.</summary>
    private Node Hand => field ??= Node.AddChild(nameof(Hand));

    protected override void OnCreate()
    {
        Node.Add(Look).SetSprite(lookNo, facing);

        if (folder == HeroLooks) Look.Figure.Art = ArtKeys.HeroAtWork(Look.Figure.Art);
        Node.AddChild("Hukidashi", BubblePos).Add(HukidashiCon);
        Face(facing);
    }

    protected void AnswerTaps(Action onTap) => tapArea = Node.Add(new TapArea(TapSize, new Vector2(0, TapSize.Y / 2), onTap));

    /// <summary>Someone who is only passing must not catch the tap meant for whoever is behind.</summary>
    protected void TakeTaps(bool wanted) => tapArea?.Enabled = wanted;

    protected void Play(AnimationState state)
    {
        Look.Animator.SetBool(VillagePoses.FlagOf(doing), false);
        Look.Animator.SetBool(VillagePoses.FlagOf(doing = state), true);
    }

    protected void Face(Facing direction)
    {
        Look.SetDirection(direction);
        Hand.Scale = new Vector2(direction == Facing.Right ? 1 : -1, 1);
    }

    /// <summary>Takes this frame's step toward a point, and says whether it is now within reach.</summary>
    protected bool WalkTo(Vector2 destination, float speed, float reach)
    {
        Look.Walk(destination, speed * Time.Delta);
        Face(Look.Direction);
        return Vector2.Distance(Node.Position, destination) < reach;
    }

    /// <summary>Lets it fade in and out of the spot where it comes and goes.</summary>
    protected void FadeNear(Vector2 door) => Node.Opacity = Math.Min(Vector2.Distance(Node.Position, door) / FadeDistance, 1);

    /// <summary>Puts a picture into its hand, on top of what is there.</summary>
    protected Node Hold(string art, float size = 1, float lift = 0)
    {
        var thing = Hand.AddChild(art, HandPos + new Vector2(0, lift));
        thing.Scale = new Vector2(size);
        thing.Add(new Sprite(art) { Centered = true, DepthFrom = Node, DepthBias = 0.01f });
        return thing;
    }

    protected void EmptyHand()
    {
        foreach (var thing in Hand.Children)
        {
            thing.Destroy();
        }
    }
}
