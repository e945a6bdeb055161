/*
 * Plays the visible side of a monster's hits, ailments and death on top of its figure. The public
 * methods each start an effect when something happens, and OnUpdate carries on those that need it:
 * it runs the flinch down, tints a slowed monster, draws a displaced figure back to its node and
 * breaks the ice once the monster thaws. Ailment pictures hang from Marks, so that Die can hide
 * them together.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Battle.Monsters;

/// <summary>Shows what happens to a monster: the flash and squash of a hit, its ailments, its death.</summary>
public sealed class MonsterLooks(EnemyController monster) : Behaviour
{
    private const float FlinchSec = 0.22f;
    private const float SlideSpeed = 9;

    private static readonly Vector2 Chest = new(0, 0.55f);
    private static readonly SKColor Chill = new(0x6E, 0xC1, 0xF5, 0x70);

    private Countdown flinch;
    private float sparkSize;
    private Sprite? ice;

    private Figure Figure => monster.SpSetCon.Figure;

    /// <summary>The parent of all that goes when the monster dies.</summary>
    private Node Marks => field ??= Node.AddChild(nameof(Marks));

    // One spark serves every hit: a crowd under a zone would otherwise make hundreds a second.
    private Sprite Spark => field ??= Node.Picture("fx/hit-spark");

    public void MarkAsBoss()
    {
        var ring = Marks.Picture("fx/caution-circle", scale: 0.7f);
        (ring.Order, ring.Node.Scale) = (FieldOrder.Ground, ring.Node.Scale * new Vector2(1, 0.6f));
    }

    public void Flinch(bool critical)
    {
        (flinch, sparkSize) = (new Countdown(FlinchSec), critical ? 1.6f : 0.95f);
        // The spark lands up to 0.2 above or below a point left of the chest, so repeated hits
        // don't look alike.
        Spark.Node.LocalPosition = Chest + new Vector2(-0.25f, (World.Flair.NextSingle() - 0.5f) * 0.4f);
        Spark.Node.Rotation = World.Flair.Next(360);
        if (critical) Node.Burst(Particles.Stars, Chest);
        ShowFlinch();
    }

    /// <summary>Lets the figure catch up with a push that its feet have already made.</summary>
    public void SlideFrom(float offsetX) => Figure.Node.LocalPosition += new Vector2(offsetX / Node.Scale.X, 0);

    public void Burn(float seconds)
    {
        var fire = Marks.AddChild("Burn").RemoveAfter(seconds);
        fire.Picture("fx/flame", new Vector2(-0.28f, 0), 0.75f).InFrontOf(Node).Flicker();
        fire.Picture("fx/flame", new Vector2(0.28f, 0.12f), 0.55f).InFrontOf(Node).Flicker();
    }

    public void MarkWithThunder(float seconds) =>
        Marks.AddChild("ThunderMark").RemoveAfter(seconds).Picture("fx/thunder-mark", new Vector2(0.5f, 1), 0.8f).Flicker();

    /// <summary>
    /// Freezing again while the block stands keeps the same one; OnUpdate clears the field when it
    /// breaks.
    /// </summary>
    public void Freeze() => ice ??= Marks.Picture("fx/ice-block").InFrontOf(Node).Pop(0.12f);

    public void Die()
    {
        // The bursts below hang from Node rather than Marks, or they would be hidden too.
        Marks.Active = false;
        Animate().Pause(0.25f).Call(() => Node.Burst(Particles.Poof, Chest + new Vector2(0.6f, 0))).Fade(Figure.Node, 0, 0.2f);
        if (monster.IsBoss) Node.Burst(Particles.Stars with { Burst = 14, Speed = 4, Life = 0.9f }, Chest);
    }

    /// <summary>
    /// Before any hit this creates the spark and leaves it switched off.
    /// </summary>
    protected override void OnStart() => ShowFlinch();

    protected override void OnUpdate()
    {
        if (flinch.IsRunning)
        {
            flinch.Elapse(Time.Delta);
            ShowFlinch();
        }

        // During a flinch the wash belongs to ShowFlinch, so the chill waits until the white has
        // gone.
        if (!flinch.IsRunning) Figure.Wash = monster.SlowEffect > 0 ? Chill : SKColors.Empty;
        if (Figure.Node.LocalPosition != Vector2.Zero) Figure.Node.MoveTowards(Node.Position, SlideSpeed * Time.Delta);
        // Whatever follows runs only in the frame of the thaw, so steps for every frame belong
        // above this line.
        if (ice is null || monster.IsFrozen) return;
        ice.Node.Destroy();
        ice = null;
        Marks.Burst(Particles.Frost, Chest);
    }

    private void ShowFlinch()
    {
        // Strength falls from 1 to 0. Squared, it makes the white fade fast: alpha is 230 at the
        // start and 57 halfway.
        var strength = flinch.Left / FlinchSec;
        Figure.Wash = SKColors.White.WithAlpha((byte)(230 * strength * strength));
        Figure.Node.Scale = Vector2.One + (new Vector2(0.16f, -0.18f) * strength);
        (Spark.Enabled, Spark.Node.Opacity) = (flinch.IsRunning, 2 * strength);
        // Dividing by the node's scale keeps the spark the same size on large and small monsters.
        Spark.Node.Scale = new Vector2(sparkSize * (1.2f - (0.4f * strength))) / Node.Scale;
    }
}
