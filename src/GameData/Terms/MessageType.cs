namespace GameData;

/// <summary>What a radio message needs of the cipher machine.</summary>
public enum MessageType
{
    Decode,
    EncodeAndSend,
}
