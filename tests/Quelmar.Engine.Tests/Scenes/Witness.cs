/*
 * Turns the callbacks of a behaviour into diary lines of node name and event, such as "a start",
 * so that tests can compare order as text; an update leaves a line only if Updating writes one.
 */
using Quelmar.Engine.Physics;
using Quelmar.Engine.Scenes;

namespace Quelmar.Engine.Tests.Scenes;

/// <summary>Writes down every callback it gets.</summary>
internal sealed class Witness(List<string> diary) : Behaviour
{
    public Action? Updating { get; set; }

    public void Note(string what) => diary.Add($"{Node.Name} {what}");

    /// <summary>
    /// Has no end of its own, so it runs until it is stopped. Each note comes before its wait,
    /// which puts step 0 at the very start.
    /// </summary>
    public IEnumerable<Wait> Count(Wait wait)
    {
        for (var step = 0; ; step++)
        {
            Note($"step {step}");
            yield return wait;
        }
    }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Node.Name}");

    protected override void OnTriggerStay(Collider other) => Note($"stay {other.Node.Name}");

    protected override void OnDestroy() => Note("destroy");
}
