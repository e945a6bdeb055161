namespace Quelmar.Engine.Scenes;

/// <summary>Resumes every waiting routine whose time has come, in the order they were started.</summary>
internal sealed class RoutineRunner(GameTime time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(time);
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public void Run()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue(time);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
