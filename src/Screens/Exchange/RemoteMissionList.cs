namespace Screens.Exchange;

/// <summary>The missions that the exchange offers.</summary>
public sealed class RemoteMissionList
{
    public RemoteMissionInfo[] missions = [];
}
