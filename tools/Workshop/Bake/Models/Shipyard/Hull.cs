namespace Workshop.Bake.Models;

/// <summary>The lines of a ship. Places along her are metres forward of amidships.</summary>
internal sealed record Hull(float Length, float Beam, float Draught, float Freeboard)
{
    /// <summary>How much higher the deck is at the bow than amidships.</summary>
    public float Sheer { get; init; } = 2;

    /// <summary>The sheer at the stern, as a share of that at the bow.</summary>
    public float SternSheer { get; init; } = .5f;

    /// <summary>How far the stem falls aft for each metre down.</summary>
    public float Rake { get; init; } = .05f;

    public Stern Stern { get; init; } = Stern.Counter;

    /// <summary>The share of her length over which she keeps her whole beam.</summary>
    public float Fullness { get; init; } = .5f;

    /// <summary>The height of the plating round the main deck; with none she has rails.</summary>
    public float Bulwark { get; init; }

    /// <summary>Where forecastle, bridge deck and poop stand one deck higher.</summary>
    public (float Aft, float Fore)[] Islands { get; init; } = [];

    public float IslandHeight { get; init; } = 2.4f;

    public float MainDeck(float z) => Freeboard + Sheer * (z > 0 ? 1 : SternSheer) * MathF.Pow(2 * z / Length, 2);

    public bool IsRaised(float z) => Islands.Any(island => z >= island.Aft && z <= island.Fore);

    public float Deck(float z) => MainDeck(z) + (IsRaised(z) ? IslandHeight : 0);

    /// <summary>The upper edge of the plating.</summary>
    public float Top(float z) => MainDeck(z) + (IsRaised(z) ? IslandHeight : Bulwark);

    /// <summary>The starboard plating at a height. Towards her ends, frames lean with the stem and the stern.</summary>
    public Vector3 Side(float z, float y)
    {
        float end = MathF.Abs(2 * z / Length), run = Math.Clamp((end - Fullness) / (1 - Fullness), 0, 1);
        float height = y / Deck(MathF.CopySign(Length / 2, z)), flare = Math.Clamp(height, -.5f, 1);
        float breadth = z > 0 ? 1 - MathF.Pow(run, 1.7f + 1.1f * flare * MathF.Abs(flare)) : Quarter(run, flare);
        float setback = z > 0 ? Rake * (Top(Length / 2) - y) + (y < 0 ? y * y / Draught * .5f : 0) : -Overhang(y);
        float bilge = y < 0 ? 1 - .22f * MathF.Pow(y / Draught, 4) : 1;
        return new(Beam / 2 * breadth * bilge, y, z - setback * MathF.Pow(end, 4));
    }

    private float Quarter(float run, float flare)
    {
        float wet = 1 - MathF.Pow(run, 1.9f);
        float dry = Stern == Stern.Transom ? 1 - .45f * run * run : MathF.Sqrt(1 - MathF.Pow(run, 2.6f));
        return float.Lerp(wet, dry, Math.Clamp(Stern == Stern.Counter ? flare * 1.7f : 1 + flare * 2, 0, 1));
    }

    private float Overhang(float y)
    {
        float knuckle = MainDeck(-Length / 2), below = MathF.Max(0, knuckle - y);
        return Stern switch
        {
            Stern.Counter => Length * .04f * MathF.Min(1, MathF.Pow(below / knuckle * 1.15f, 1.5f)) + .12f * (Top(-Length / 2) - y),
            Stern.Cruiser => Length * .012f * MathF.Pow(below / knuckle, 2),
            _ => MathF.Max(0, -y) * 2,
        };
    }
}
