using GameData;
using Platform.Files;
using Platform.Widgets;
using Screens.Theme;
using Screens.UI;

namespace Tests.Screens.Editor;

/// <summary>The game on its main menu, with a disk that can be made to fail, and what the editor's tests have in common.</summary>
public abstract class EditorTest : IDisposable
{
    protected EditorTest() => Game = new GameDriver(adjust: host => host with { Files = Disk });

    protected GameDriver Game { get; }

    private protected FailingDisk Disk { get; } = new();

    protected static string? FileText => Storage.Read(SaveSystem.FileName);

    /// <summary>The missions exactly as they stand in the file, unmended.</summary>
    protected static List<UserMissionData> Stored => Json.Read<UserMissionList>(FileText!).missionList;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The least that the editor saves: a hunt with one convoy of one ship.</summary>
    protected static UserMissionData Mission(string code) => new()
    {
        Code = code,
        Title = $"Patrol {code}",
        StartSector = "N75",
        StartDateTime = "1940.07.01 06:40",
        Convoys = [new() { Ships = [new() { ShipData = 7, ShipName = "Tramp" }] }],
    };

    protected static void WriteFile(params IEnumerable<string> records) =>
        Storage.Replace(SaveSystem.FileName, $"{{\"missionList\":[{string.Join(',', records)}]}}");

    /// <summary>Puts a mission into the file and opens it in the form.</summary>
    protected void Edit(UserMissionData mission)
    {
        WriteFile(Json.Write(mission));
        Game.Click("MissionEditorButton", "MapsPanel/EditButton");
    }

    protected UserMissionData Save()
    {
        Game.Click("NewMissionPanel/SaveButton");
        Assert.False(Game.IsShown<PopupPanel>(), Game.TextOf("PopupPanel/MessageText"));
        return Stored[^1];
    }

    /// <summary>Reads the popup, which must be shown in full, and closes it.</summary>
    protected string TakePopup()
    {
        var message = Game.Find<Label>("PopupPanel/MessageText");
        Assert.False(message.Overflows);
        Game.Click("PopupPanel/CloseButton");
        return message.Text;
    }

    protected string Typed(string input) => Game.Find<TextInput>(input).Text;

    protected int Chosen(string dropdown) => Game.Find<Dropdown>(dropdown).Value;

    protected bool Offers(string control) => Game.Shown<Widget>().Any(widget => widget.Name == control);
}
