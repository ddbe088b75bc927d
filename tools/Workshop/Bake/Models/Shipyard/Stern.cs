namespace Workshop.Bake.Models;

internal enum Stern
{
    /// <summary>An overhang high above the rudder, as on older merchantmen and fishing boats.</summary>
    Counter,

    /// <summary>Round and full down to the water.</summary>
    Cruiser,

    /// <summary>Cut off square.</summary>
    Transom,
}
