using GameData;
using Platform.Widgets;
using Screens.Editor;

namespace Harness;

/// <summary>The longer things that a player does in the mission editor.</summary>
public static class EditorSteps
{
    /// <summary>From the main menu to the form of a new mission.</summary>
    public static void OpenNewMission(this GameDriver game) => game.Click("MissionEditorButton", "NewMissionButton");

    /// <summary>Presses sectors on the open chart.</summary>
    public static void PressSectors(this GameDriver game, params string[] names)
    {
        var chart = game.Find<SectorChart>();
        foreach (string name in names)
        {
            var middle = SectorChart.MiddleOf(Parameters.Map.GetSector(name) ?? throw new DriverException($"There is no sector {name}."));
            chart.Ancestor<ScrollView>()!.CenterOn(middle);
            game.ClickAt(chart.ToCanvas(middle));
        }
    }

    /// <summary>Opens the chart with a button of the form, presses sectors and confirms.</summary>
    public static void PickSectors(this GameDriver game, string button, params string[] names)
    {
        game.Click(button);
        game.PressSectors(names);
        game.Click("OkButton");
    }

    /// <summary>Adds ships to the open convoy, each by the name of its class.</summary>
    public static void AddShips(this GameDriver game, params string[] classes)
    {
        foreach (string name in classes)
        {
            game.Click("AddButton");
            string row = game.Shown<ConvoyItem>().Last().Name;
            game.Choose($"{row}/ShipDropdown", Array.FindIndex(Parameters.Ships.Data, ship => ship.Name == name));
        }
    }

    /// <summary>Drags a ship of the open convoy by so many hundred metres to starboard and astern.</summary>
    public static void MoveShip(this GameDriver game, int index, float starboard, float astern) =>
        game.Drag(game.Find<Widget>($"Marker ({index})"), Vector2.Zero, new Vector2(starboard, astern) * FormationPlot.StepLength);

    public static void AddConvoy(this GameDriver game, string name, params string[] classes)
    {
        game.Click("AddConvoy");
        game.Fill("NameInput", name);
        game.AddShips(classes);
        game.Click("EditConvoyPanel/SaveButton");
    }

    /// <summary>Adds a group of sectors below a path of the form, with the convoys at the given positions.</summary>
    public static void AddGroup(this GameDriver game, string owner, string[] sectors, params int[] convoys)
    {
        game.Click($"{owner}/AddSectors");
        string group = $"{owner}/{game.Find<Widget>($"{owner}/SectorsWithConvoys").Children[^1].Name}";
        game.PickSectors($"{group}/SectorsButton", sectors);
        game.Click([$"{group}/ConvoysButton", .. convoys.Select(index => $"SelectConvoysPanel/Convoy ({index})"), "OkButton"]);
    }
}
