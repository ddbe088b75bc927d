/*
 * Writes an objective as a group named after its type and rebuilds it from one. Create looks up
 * the definition by the saved key, constructs the matching kind, hands it the items one by one and
 * calls OnRestored last, so that hook may rely on the loaded state.
 */
namespace Simulation;

public abstract partial class SecondaryObjective
{
    /// <summary>Brings back a saved objective, unless the mission no longer has one of that key and type.</summary>
    public static SecondaryObjective? Create(Mission mission, DataStreamGroup group)
    {
        string key = group.Items.FirstOrDefault(item => item.Name == "Code")?.GetString() ?? "";
        // A key such as #2 is only a position, so an edited mission may have another type there;
        // the group's name catches that.
        if (mission.ObjectiveKeys.Find(key) is not { } data || data.Type.ToString() != group.Name
            || Create(data, mission) is not { } objective)
            return null;
        foreach (var item in group.Items)
            objective.Load(item);
        objective.OnRestored();
        return objective;
    }

    public void Save(DataStream stream)
    {
        stream.AddGroup(data.Type.ToString());
        stream.AddData("Code", Code);
        // Load reads these by position, so both must keep the same order.
        stream.AddData("Base", (float)Time, Decoded, InSector, StartInfo, Completed, Failed, Sent);
        SaveKind(stream);
        stream.EndGroup();
    }

    protected virtual void SaveKind(DataStream stream)
    {
    }

    protected virtual void Load(DataStreamItem item)
    {
        if (item.Name != "Base")
            return;
        (Time, Decoded, InSector, StartInfo) = (item.GetFloat(0), item.GetBool(1), item.GetBool(2), item.GetBool(3));
        (Completed, Failed, Sent) = (item.GetBool(4), item.GetBool(5), item.GetBool(6));
    }

    protected virtual void OnRestored()
    {
    }
}
