namespace GameData;

/// <summary>One period of wear: so many maintenance jobs at its start, then so many game hours of peace.</summary>
public sealed class DamagesGenerateData
{
    public int Hours;
    public int Count;
}
