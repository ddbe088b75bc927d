namespace Simulation;

public partial class Mission
{
    /// <summary>Metres to one step of a convoy's layout.</summary>
    private const int FormationUnit = 100;

    /// <summary>The number of the next group of ships.</summary>
    public int CreatedConvoyIndex { get; internal set; } = 1;

    private bool IsSectorConvoyBigReached => dayGroups.All.Any(group => group.Big && group.Reached);

    /// <summary>Draws a place far ahead of the boat, and a course that leads roughly back towards it.</summary>
    public Placement CreateConvoyData()
    {
        int ahead = kelva.Control.Course;
        return new Placement(
            Course: (int)Helper.Angle360(ahead + 180 + Dice.Game.Range(-60, 60)),
            Direction: (int)Helper.Angle360(ahead + Dice.Game.Range(-5, 5)),
            Distance: Dice.Game.Range(Parameters.Main.ConvoyDistanceMin, Parameters.Main.ConvoyDistanceMax));
    }

    /// <summary>Sends one of the convoys whose numbers a text lists between commas.</summary>
    public void CreateConvoy(string convoys)
    {
        var candidates = convoys.Split(',')
            .Select(piece => int.TryParse(piece, out int number) ? data.GetConvoy(number - 1) : null)
            .OfType<ConvoyData>()
            .ToList();
        if (candidates.Count > 0)
            CreateConvoy(Dice.Game.Pick(candidates), objective: null);
    }

    /// <summary>Sends a convoy at the boat, and tells how many of its ships sail at the captain's difficulty.</summary>
    public int CreateConvoy(ConvoyData convoy, SecondaryObjective? objective) => CreateConvoy(convoy, objective, CreateConvoyData());

    public int CreateConvoy(ConvoyData convoy, SecondaryObjective? objective, Placement placement)
    {
        if (convoy.Course != 0)
            placement = placement with { Course = convoy.Course };
        var main = Parameters.Main;
        int speed = convoy.Speed != 0 ? convoy.Speed : Dice.Game.Range(main.ConvoySpeedMin, main.ConvoySpeedMax);
        int count = 0;
        foreach (var entry in convoy.Ships.Where(Sails))
        {
            if (Parameters.Ships.Data.ElementAtOrDefault(entry.ShipData) is not { } shipClass)
                continue;
            var ship = Ship.Create(kelva.World, shipClass);
            CreateShip(ship, placement, speed, entry.PosX * FormationUnit, entry.PosZ * FormationUnit, objective);
            ship.Set(CreatedConvoyIndex, convoy.Wolfpack);
            count++;
        }
        CreatedConvoyIndex++;
        return count;
    }

    /// <summary>Puts a ship to sea in the group being formed, so many metres to starboard and astern of the group's place.</summary>
    public void CreateShip(Ship ship, Placement placement, int speed, int starboard, int astern, SecondaryObjective? objective)
    {
        var offset = Rotations.Way(placement.Direction, placement.Distance);
        kelva.World.ShipsGroup.Add(ship).Position = (kelva.Position + offset) with { Y = 0 };
        ship.Set(CreatedConvoyIndex, placement.Course, speed);
        ship.SecondaryObjective = objective;
        ship.Translate(new Vector3(starboard, 0, -astern));
    }

    private static bool Sails(ConvoyShipData entry) => Kelva.CapitainDifficulty switch
    {
        DifficultyType.Easy => entry.Easy,
        DifficultyType.Medium => entry.Medium,
        _ => entry.Realistics,
    };

    private bool SpawnMissionConvoys()
    {
        bool any = false;
        foreach (var group in data.SectorsConvoys)
            any |= Spawn(group);
        return any;
    }

    private void SpawnDayConvoys()
    {
        foreach (var group in DayData?.SectorsConvoys ?? [])
        {
            if (Spawn(group) && group.Big)
                SetSectorConvoyBigReached();
        }
    }

    private bool Spawn(SectorsConvoysData group)
    {
        if (group.Reached || !IsInSector(group.Sectors))
            return false;
        group.Reached = true;
        CreateConvoy(group.Convoys);
        return true;
    }

    /// <summary>A mission has one big convoy at most.</summary>
    private void SetSectorConvoyBigReached()
    {
        foreach (var group in dayGroups.All)
            group.Reached |= group.Big;
    }
}
