/*
 * Steps through an iterator of waits: Resume runs it to its next wait and stores that wait's
 * deadline, which ResumeIfDue tests later.
 */
namespace Quelmar.Engine.Scenes;

/// <summary>Steps that a behaviour runs over several frames, with waits between them.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private bool stopped;
    private double deadline;
    private long lastFrame;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        deactivationsAtStart = owner.Deactivations;
    }

    /// <summary>
    /// A node switched off and on again is live, but the raised count still ends the routine.
    /// </summary>
    public bool IsRunning => !stopped && owner.Node.IsLive && owner.Deactivations == deactivationsAtStart;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(GameTime time)
    {
        // The frame test keeps even a wait of zero seconds from resuming twice in one frame.
        if (lastFrame < time.FrameCount && steps.Current.IsOver(time, deadline)) Resume(time);
    }

    internal void Resume(GameTime time)
    {
        if (!IsRunning) return;

        lastFrame = time.FrameCount;
        if (steps.MoveNext()) deadline = steps.Current.Deadline(time);
        else stopped = true;
    }
}
