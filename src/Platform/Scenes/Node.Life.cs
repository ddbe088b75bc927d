namespace Platform.Scenes;

public partial class Node
{
    /// <summary>The node has joined the stage and has not been destroyed.</summary>
    public bool IsAlive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Ends the node and all below it at once. Its fields and its last place can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        if (IsAlive && ActiveInHierarchy)
            OnComingOrGoing(going: true);
        DestroyChildren();
        bool wasAlive = IsAlive;
        (IsAlive, IsDestroyed) = (false, true);
        RefreshActivity();
        Detach();
        if (wasAlive)
            OnDestroy();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Runs a routine up to its first wait now, and the rest in later frames for as long as the node lives.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Scheduler.StartRoutine(this, routine);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    internal void RunFirstFrame() => OnFirstFrame();

    internal void ComeAlive()
    {
        if (IsAlive || IsDestroyed)
            return;
        IsAlive = true;
        Scheduler.Enrol(this);
        if (ActiveInHierarchy)
            OnComingOrGoing(going: false);
        OnCreate();
        for (int i = 0; i < children.Count; i++)
            children[i].ComeAlive();
    }

    /// <summary>Runs once when the node joins the stage, active or not, parents before children.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once before the node's first step, active or not, in order of creation.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
