/*
 * Draws one sheet with the models from the Models folder, except Harbour, each in its own grid
 * cell with its name below. Arrange works on the film set and ignores the game driver. For each
 * cell it sends a ray through the camera, poses the model on it and scales it by its real length.
 */
using GameData;
using Platform.Files;
using Platform.Graphics;
using Platform.Scenes;
using Platform.Widgets;
using Screens.Theme;
using Workshop.Bake;

namespace Workshop.Shots;

/// <summary>Every model side by side against the sky: each brought to the same size.</summary>
internal sealed class ModelSheet : IShotList
{
    private const int Columns = 5;
    private const float Range = 280;
    private const float Length = 18;

    /// <summary>
    /// Lengths of models that Parameters.Ships does not know. A model file found in neither place
    /// makes the lookup in Arrange throw.
    /// </summary>
    private static readonly Dictionary<string, float> SizesBesidesShips = new()
    {
        ["Boat"] = 67,
        ["MilkCow"] = 67,
        ["Airplane"] = 32,
        ["Gun88"] = 6,
        ["Gun20"] = 5,
        ["Torpedo"] = 8,
        ["Bomb"] = 3,
    };

    public IEnumerable<Shot> Shots => [new("Models", _ => Arrange())];

    private static void Arrange()
    {
        var set = new FilmSet(11).Look(new Vector3(0, 200, 0), bearing: 345, fieldOfView: 11.5f, tilt: 30);
        Material.Named(Material.CloudsSmall).Set("_TintColor", Color.Clear);
        var captions = Stage.Scene.Add(new Widget("Captions"));
        string[] names = [.. Directory.GetFiles(Assets.PathOf("Models")).Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name != "Harbour").OrderBy(SizesBesidesShips.ContainsKey).ThenBy(name => name, StringComparer.Ordinal)];
        // Rounds the rows up: 12 names give (12 + 4) / 5 = 3.
        var cell = Vector2.One / new Vector2(Columns, (names.Length + Columns - 1) / Columns);
        foreach (var (index, name) in names.Index())
        {
            var foot = new Vector2(index % Columns + 0.5f, index / Columns + 0.64f) * cell;
            // Y is turned over for the camera, while the caption below uses foot as it is.
            var (eye, way) = set.Camera.ViewportRay(foot with { Y = 1 - foot.Y });
            var model = set.Pose(name, eye + way * Range, 0);
            model.Rotation = set.Camera.Rotation * Rotations.Euler(-8, 0, 0) * Rotations.Yaw(108);
            float size = Parameters.Ships.Get(name) is { } ship ? Parameters.Ships.GetTemplate(ship).Length : SizesBesidesShips[name];
            model.LocalScale = new Vector3(Length / size);
            var below = foot * Display.ReferenceSize;
            captions.Add(new Label(Styles.Caption, name), Place.TopLeft(below.X - 110, below.Y + 26, 220, 30));
        }
    }
}
