namespace Zaltimora.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<RoutineHandle> routines = [];

    public void Start(RoutineHandle routine)
    {
        routine.Advance(World.Current.FrameClock);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public void Resume(bool endOfFrame)
    {
        var clock = World.Current.FrameClock;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(clock, endOfFrame);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
