namespace Simulation;

/// <summary>The last result of one mission of a series, and the torpedoes with which it ended.</summary>
public sealed class GameMission(string code)
{
    internal static readonly string[] PassingRatings = ["E", "D", "C", "B", "A", "S"];

    public string Code { get; } = code;

    public int Points { get; set; }

    public int GRT { get; set; }

    /// <summary>Empty until the mission has been played; "F" when it was failed.</summary>
    public string Rating { get; set; } = "";

    public TorpedoType[] Torpedos { get; } = new TorpedoType[MissionData.TubeCount];

    public int TorpedosSteamCount { get; set; }

    public int TorpedosElectricCount { get; set; }

    public bool IsPassed => Rating is not ("" or "F");

    /// <summary>From 1 for E to 6 for S; 0 for a mission not passed.</summary>
    public int GetRating() => Array.IndexOf(PassingRatings, Rating) + 1;

    internal void Record(int points, int grt, string rating, Kelva boat)
    {
        (Points, GRT, Rating) = (points, grt, rating);
        (TorpedosSteamCount, TorpedosElectricCount) = (boat.Mission.TorpedosSteamCount, boat.Mission.TorpedosElectricCount);
        for (int tube = 0; tube < Torpedos.Length; tube++)
            Torpedos[tube] = boat.Torpedos[tube].Type;
    }

    internal static GameMission Read(string[] values)
    {
        // The store drops an unplayed mission's empty rating, and the first of the zeros behind it takes its place.
        string rating = Data.GetString(values, 2);
        var mission = new GameMission(Data.GetString(values, 0))
        {
            Points = Data.GetInt(values, 1),
            Rating = rating == "0" ? "" : rating,
            TorpedosElectricCount = Data.GetInt(values, 8),
            TorpedosSteamCount = Data.GetInt(values, 9),
            GRT = Data.GetInt(values, 10),
        };
        for (int tube = 0; tube < mission.Torpedos.Length; tube++)
        {
            var load = (TorpedoType)Data.GetInt(values, 3 + tube);
            mission.Torpedos[tube] = Enum.IsDefined(load) ? load : TorpedoType.None;
        }
        return mission;
    }

    internal void Write(string key) => Data.AddData(
        key, [Code, Points, Rating, .. Torpedos.Select(load => (int)load), TorpedosElectricCount, TorpedosSteamCount, GRT]);
}
