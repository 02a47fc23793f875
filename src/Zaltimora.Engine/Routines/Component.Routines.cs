namespace Zaltimora.Engine;

public abstract partial class Component
{
    List<RoutineHandle>? routines;

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when the node is deactivated or destroyed. A routine
    /// waits for another one by yielding the handle: <c>yield return StartRoutine(Child());</c>
    /// </summary>
    /// <param name="steps">The routine.</param>
    /// <param name="name">Its <c>nameof</c>, if it is to be stopped by name.</param>
    public RoutineHandle StartRoutine(Routine steps, string? name = null)
    {
        var handle = new RoutineHandle(steps, name);
        if (!IsAlive || !Node.IsActiveInTree)
        {
            Log.Warning($"{GetType().Name} cannot start a routine while \"{Node}\" is inactive.");
            handle.Stop();
            return handle;
        }

        routines ??= [];
        routines.RemoveAll(static routine => routine.IsDone);
        routines.Add(handle);
        Node.Home!.Routines.Start(handle);
        return handle;
    }

    /// <summary>Stops the routines of that name, which may include the caller, and starts a new one.</summary>
    public RoutineHandle RestartRoutine(Routine steps, string name)
    {
        StopRoutine(name);
        return StartRoutine(steps, name);
    }

    /// <summary>Stops every routine started under that name. One that stops itself runs on to its next wait.</summary>
    public void StopRoutine(string name) =>
        routines?.FindAll(routine => routine.Name == name).ForEach(routine => routine.Stop());

    public void StopAllRoutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(static routine => routine.Stop());
    }

    public bool IsRoutineRunning(string name) =>
        routines?.Exists(routine => routine.Name == name && !routine.IsDone) == true;
}
