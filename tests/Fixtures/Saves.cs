using GameData;
using Simulation;

namespace Tests.Fixtures;

/// <summary>Looks into the files of the running mission.</summary>
internal static class Saves
{
    public static readonly string[] Parts = [MissionSave.Marker, MissionSave.Main, MissionSave.Infos, MissionSave.Messages];

    public static string NameOf(string part) =>
        new MissionSave(GameController.MissionData.Code, GameController.MissionsGroup).GetSaveFilename(part);

    public static string PathOf(this SeaTrial game, string part) => Path.Combine(game.Folder, NameOf(part));

    /// <summary>Saves, and yields the plain text of all that was saved but the marker, whose date is the wall clock's.</summary>
    public static string SaveState(this SeaTrial game)
    {
        game.Boat.Save();
        var stream = new DataStream();
        foreach (string part in Parts[1..])
            Assert.True(stream.Load(NameOf(part)));
        return stream.ToString();
    }
}
