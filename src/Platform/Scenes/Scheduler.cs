/*
 * Holds nodes in newcomers until RunFirstFrames drops those not alive and files the stepped ones
 * by turn, so none is stepped before that. RunSteps walks the lists from Early to Late, while
 * RunRoutines resumes what is due. The static state lasts until Reset.
 */
namespace Platform.Scenes;

/// <summary>Calls the living nodes' hooks, steps and routines in a fixed order.</summary>
internal static class Scheduler
{
    private static readonly Queue<Node> newcomers = new();
    private static readonly List<Node>[] steppedByTurn = [[], [], []];
    private static readonly List<Routine> routines = [];

    public static void Enrol(Node node) => newcomers.Enqueue(node);

    public static void RunFirstFrames()
    {
        // A node enrolled during another's first frame is handled in this same drain.
        while (newcomers.TryDequeue(out var node))
        {
            if (!node.IsAlive)
                continue;
            if (node is IStepped stepped)
                steppedByTurn[(int)stepped.Turn].Add(node);
            node.RunFirstFrame();
        }
    }

    public static void RunSteps()
    {
        foreach (var nodes in steppedByTurn)
        {
            nodes.RemoveAll(static node => node.IsDestroyed);
            foreach (var node in nodes)
            {
                if (node.ActiveInHierarchy)
                    ((IStepped)node).Step();
            }
        }
    }

    public static void StartRoutine(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        // Runs to the first yield within this call; already listed, the routine can be stopped by
        // its own steps.
        routine.Resume();
    }

    public static void StopRoutines(Node owner)
    {
        foreach (var routine in routines)
            routine.Stopped |= routine.Owner == owner;
    }

    public static void RunRoutines()
    {
        // By index, because a resumed routine may append others; their restingFrame keeps them
        // from resuming again this frame.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue)
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => routine.DisposeIfOver());
    }

    public static void Reset()
    {
        newcomers.Clear();
        routines.Clear();
        foreach (var nodes in steppedByTurn)
            nodes.Clear();
    }
}
