namespace Screens.Exchange;

/// <summary>The missions that the exchange offers.</summary>
public sealed class RemoteMissionList
{
    /// <summary>The exchange's own words on the list, such as that it is cut short; empty when it has none.</summary>
    public string error = "";

    public RemoteMissionInfo[] missions = [];
}
