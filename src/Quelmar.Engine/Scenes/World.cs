using Quelmar.Engine.Drawing;
using Quelmar.Engine.Motion;
using Quelmar.Engine.Physics;
using Quelmar.Engine.UI;

namespace Quelmar.Engine.Scenes;

/// <summary>A running game: the current scene, the nodes that outlive scenes, and the order of things in a frame.</summary>
public sealed partial class World
{
    private const int SweepAtLeast = 64;
    private const int SweepShare = 8;

    private readonly Queue<Node> doomed = [];
    private readonly List<Node> bereaved = [];
    private int vanishedSinceSweep;
    private Action<Node>? nextScene;
    private long nextSceneFrame;

    public World(ArtLibrary art, UiRoot ui)
    {
        Art = art;
        Interface = ui;
        Routines = new RoutineRunner(Time);
        Persistent = new Node(this, null, "Persistent");
        Scene = new Node(this, null, "Scene");
    }

    /// <summary>The old scene is about to go; all of it still exists.</summary>
    public event Action? SceneUnloading;

    public GameTime Time { get; } = new();

    public ArtLibrary Art { get; }

    public UiRoot Interface { get; }

    /// <summary>The root of the current scene.</summary>
    public Node Scene { get; private set; }

    /// <summary>The root of the nodes that survive a scene load.</summary>
    public Node Persistent { get; }

    public Camera Camera { get; private set; } = new();

    public FieldRenderer Field { get; } = new();

    /// <summary>Chance for looks only, so that sparks and sway never change what the rules draw.</summary>
    public Random Flair { get; } = new(0);

    /// <summary>A scene has been asked for; the old one runs on but takes no input.</summary>
    public bool IsLoading => nextScene is not null;

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; } = new();

    internal TriggerSystem Triggers { get; } = new();

    internal List<Animator> Animators { get; } = [];

    /// <summary>
    /// Asks for a new scene, which <paramref name="assemble"/> builds under its root. A second request is ignored.
    /// </summary>
    public void LoadScene(Action<Node> assemble)
    {
        if (IsLoading) return;

        nextScene = assemble;
        nextSceneFrame = Time.FrameCount == 0 ? 1 : Time.FrameCount + 2;
    }

    /// <summary>The first live node with a tag, leaving out those about to go.</summary>
    public Node? FindWithTag(string tag) => Scene.FindTagged(tag) ?? Persistent.FindTagged(tag);

    public void RunFrame(float realSeconds)
    {
        Time.Advance(realSeconds);
        if (nextScene is { } assemble && Time.FrameCount >= nextSceneFrame) ReplaceScene(assemble);
        Lifecycle.StartNewcomers();

        DispatchInput();
        Lifecycle.StartNewcomers();

        Lifecycle.Update();
        Routines.Run();
        Lifecycle.StartNewcomers();

        if (Time.Delta > 0) Triggers.Run();
        Lifecycle.StartNewcomers();

        Interface.Tick(Math.Min(realSeconds, GameTime.MaxStep));
        Tweens.Run(Time);
        for (var i = 0; i < Animators.Count; i++)
        {
            Animators[i].Advance(Time.Delta);
        }

        Lifecycle.StartNewcomers();
        RemoveTheDoomed();
    }

    internal void RemoveAtFrameEnd(Node node) => doomed.Enqueue(node);

    internal void NoteVanished() => vanishedSinceSweep++;

    private void ReplaceScene(Action<Node> assemble)
    {
        SceneUnloading?.Invoke();
        Scene.Destroy();
        RemoveTheDoomed();
        CancelInput();

        nextScene = null;
        Camera = new Camera();
        Scene = new Node(this, null, "Scene");
        Lifecycle.Assemble(() => assemble(Scene));
    }

    private void RemoveTheDoomed()
    {
        if (doomed.Count == 0) return;

        while (doomed.TryDequeue(out var node))
        {
            if (node.Remove() && node.Parent is { HasGoneChildren: false } parent)
            {
                parent.HasGoneChildren = true;
                bereaved.Add(parent);
            }
        }

        foreach (var parent in bereaved)
        {
            parent.ForgetGoneChildren();
        }

        bereaved.Clear();

        // The behaviours and visuals skip what is gone, so they are swept once a good share of them may be.
        if (vanishedSinceSweep >= Math.Max(SweepAtLeast, Lifecycle.Count / SweepShare))
        {
            Lifecycle.ForgetTheGone();
            Field.ForgetTheGone();
            vanishedSinceSweep = 0;
        }

        Triggers.ForgetTheGone();
        Animators.RemoveAll(static animator => animator.Node.IsGone);
        TapAreas.RemoveAll(static area => area.Node.IsGone);
    }
}
