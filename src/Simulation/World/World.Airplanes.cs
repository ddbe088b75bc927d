namespace Simulation;

public sealed partial class World
{
    private const float AirplaneArrivalHeight = 60;

    public List<Airplane> Airplanes { get; } = [];

    public int AirplanesShotDown { get; set; }

    /// <summary>Brings an aircraft in on one of the four diagonals, from further off when the clock runs fast.</summary>
    public Airplane AddAirplane()
    {
        bool fast = Kelva.ClockSpeed is ClockSpeedType.Fast or ClockSpeedType.Transit;
        int distance = Parameters.Weapon.AirplaneDistance / (fast ? 1 : 2);
        return SetAirplane(new Airplane(this, EitherSide(), EitherSide()));

        int EitherSide() => Dice.Game.Value() >= 0.5f ? distance : -distance;
    }

    /// <summary>A saved aircraft comes in again from where it first appeared, so many metres east and north of the boat.</summary>
    public void AddAirplaneLoaded(int posX, int posY, bool observed, int flightAwayRaids) =>
        SetAirplane(new Airplane(this, posX, posY) { Observed = observed, FlightAwayRaids = flightAwayRaids });

    public void RemoveAirplane(Airplane airplane) => Airplanes.Remove(airplane);

    private Airplane SetAirplane(Airplane airplane)
    {
        var offset = new Vector3(airplane.GeneratePosX, 0, airplane.GeneratePosZ);
        airplane.Position = (Kelva.Position + offset) with { Y = AirplaneArrivalHeight };
        airplane.Rotation = Rotations.Facing(-offset);
        Airplanes.Add(AirplanesGroup.Add(airplane));
        return airplane;
    }
}
