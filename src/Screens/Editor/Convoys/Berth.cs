namespace Screens.Editor;

/// <summary>A ship's place in its convoy, in hundreds of metres from the centre.</summary>
public readonly record struct Berth(int Starboard, int Astern)
{
    /// <summary>Two ships keep at least this far apart, abeam or in line.</summary>
    public const int Clearance = 4;

    public bool Overlaps(Berth other) => Math.Abs(Starboard - other.Starboard) < Clearance && Math.Abs(Astern - other.Astern) < Clearance;

    /// <summary>This place, every one to starboard of it, then the same in the rows astern and at last in those ahead.</summary>
    public IEnumerable<Berth> AndOnwards()
    {
        const int reach = MissionLimits.FormationReach, rows = 2 * reach + 1;
        for (int row = 0; row < rows; row++)
        {
            int astern = (Astern + reach + row) % rows - reach;
            for (int starboard = Starboard; starboard <= reach; starboard++)
                yield return new Berth(starboard, astern);
        }
    }
}
