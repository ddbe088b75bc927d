namespace Simulation;

public sealed partial class Kelva
{
    /// <summary>The sector the boat is in; none when the mission names a start that is not on the chart.</summary>
    public SectorData? Sector { get; private set; }

    /// <summary>The sector's name as the crew says it.</summary>
    public string AreaInfo => Sector?.Name.Replace("_", "") ?? "";

    /// <summary>Puts the scene's origin at the centre of a sector. An unknown name leaves the boat in none.</summary>
    public void SetMapSector(string name)
    {
        if (Parameters.Map.GetSector(name) is not { } sector)
        {
            Sector = null;
            return;
        }
        float scale = Parameters.Main.WorldScale;
        RestoreMapSector(name, sector.X * scale, sector.Z * scale);
    }

    /// <summary>Puts the scene's origin back where it lay on the map, in a sector or off the chart.</summary>
    public void RestoreMapSector(string name, float offsetX, float offsetZ)
    {
        Sector = Parameters.Map.GetSector(name);
        World.SetOffset(offsetX, offsetZ);
        if (Sector == null)
        {
            World.PlaceSectors();
            return;
        }
        World.SetSectorsNear(Sector);
        TriggerSystem.ForgetWays();
        Log.Write($"Set map sector: {name}");
    }

    /// <summary>Follows the boat into a neighbouring sector.</summary>
    private void UpdateSector()
    {
        float x = Position.X + World.OffsetX, z = Position.Z + World.OffsetZ;
        if (Sector == null || Sector.IsInside(x, z) || Sector.GetNear(x, z) is not { } entered)
            return;
        Sector = entered;
        Log.Write($"Change sector: {entered.Name}");
        Mission.ChangedSector();
        if (NavigatorDifficulty == DifficultyType.Easy)
        {
            var sound = CrewSound(Parameters.Sounds.infoEnterQuadrant, Parameters.Sounds.infoEnterQuadrantSilent);
            AddInfo(TranslateType.EnterQuadrant, AreaInfo, sound: sound);
        }
        World.SetSectorsNear(entered);
    }

    /// <summary>Keeps the boat near the scene's origin, where positions are precise.</summary>
    private void UpdateWorldPosition()
    {
        var shift = new Vector3(Correction(Position.X), 0, Correction(Position.Z));
        if (shift == Vector3.Zero)
            return;
        Position += shift;
        LastKnownPosition += shift;
        World.Shift(shift);

        static float Correction(float along) =>
            MathF.Abs(along) > World.OffsetCorrection ? -MathF.CopySign(World.OffsetCorrection, along) : 0;
    }
}
