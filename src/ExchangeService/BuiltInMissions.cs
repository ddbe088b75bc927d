using System.Text.Json;

namespace ExchangeService;

/// <summary>The missions that come with the game, read from its own files as it reads them: those that its menus list.</summary>
internal static class BuiltInMissions
{
    public static IReadOnlyList<string> Codes { get; } = Read();

    private static string[] Read()
    {
        using var menus = Open("Menus");
        return [.. menus.RootElement.GetProperty("Main").EnumerateArray().Select(file =>
        {
            using var mission = Open(file.GetString()!);
            return mission.RootElement.GetProperty("Code").GetString()!;
        })];
    }

    private static JsonDocument Open(string name)
    {
        using var file = typeof(BuiltInMissions).Assembly.GetManifestResourceStream($"Missions/{name}.json")
            ?? throw new InvalidOperationException($"The game's mission {name} is not built into the service.");
        return JsonDocument.Parse(file);
    }
}
