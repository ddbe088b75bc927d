namespace GameData;

/// <summary>A radio message that asks for nothing.</summary>
public sealed class MessageData
{
    public string Message = "";
    public string Code = "";
}
