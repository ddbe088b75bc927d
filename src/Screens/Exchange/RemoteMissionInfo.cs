namespace Screens.Exchange;

/// <summary>One mission on offer.</summary>
public sealed class RemoteMissionInfo
{
    /// <summary>The service's key, by which it is downloaded.</summary>
    public string id = "";
    public string code = "";
    public string name = "";
    public string author = "";
}
