using GameData;
using Platform.Graphics;
using Platform.Scenes;
using Simulation;

namespace Workshop.Bake;

/// <summary>A bare sea with a camera, on which models and effects are posed by hand for a picture.</summary>
internal sealed class FilmSet : SceneObject
{
    /// <summary>Takes the place of whatever the open scene holds. The sun rises at 8 and sets at 20.</summary>
    public FilmSet(float hour, WeatherState weather = WeatherState.Normal)
    {
        Stage.Scene.DestroyChildren();
        Stage.Scene.Add(this);
        Weather = Add(new Weather());
        Weather.Hold(weather, DateTime.UnixEpoch.AddHours(hour));
        Scenery.Camera = Camera = Add(new Camera());
    }

    public Camera Camera { get; }

    public Weather Weather { get; }

    /// <summary>Sets the sea apart from the sky: 0 is that of fair weather and 1 that of a storm.</summary>
    public FilmSet Sea(float height)
    {
        Weather.Water.Material.Set("_Distortion", 0.3f + 1.7f * height);
        return this;
    }

    public FilmSet Look(Vector3 eye, float bearing, float fieldOfView, float tilt = 0)
    {
        (Camera.Position, Camera.EulerAngles, Camera.FieldOfView) = (eye, new Vector3(-tilt, bearing, 0), fieldOfView);
        return this;
    }

    /// <summary>A point of the sea, so many degrees to the right of where the camera looks.</summary>
    public Vector3 Spot(float aside, float range) => Camera.Position with { Y = 0 } + Rotations.Way(Camera.Yaw + aside, range);

    /// <param name="turned">Degrees from the camera's bearing to the model's course.</param>
    public Model Pose(string model, Vector3 place, float turned, float speed = 0) =>
        Add(new Model(model) { Position = place, Yaw = Camera.Yaw + turned, Speed = speed });

    public Model PoseBoat(Vector3 place, float turned, float speed)
    {
        var boat = Pose("Boat", place, turned, speed);
        boat.Add(new Model("Gun88") { LocalPosition = new Vector3(0, 1.5f, 9) });
        boat.Add(new Model("Gun20") { LocalPosition = new Vector3(0, 4.1f, -4), LocalRotation = Rotations.Yaw(180) });
        return boat;
    }

    public void Play(string effect, Vector3 place, float age) => Add(new ParticleEffect(effect) { Position = place }).Play(age);

    /// <summary>
    /// Raises the land of a sector of the chart, moved so that its westmost hill near the sector's middle stands so far
    /// due east of the camera; the shore in front of it faces the camera.
    /// </summary>
    public FilmSet Coast(string sector, float range)
    {
        var tile = Add(TerrainTile.Create(Parameters.Map.GetSector(sector)!)!);
        tile.Step();
        tile.Raising!.Wait();
        var hill = tile.Descendants<MeshObject>()
            .SelectMany(land => land.Mesh?.Positions.Where(point => point.Y > 250).Select(land.TransformPoint) ?? [])
            .MinBy(point => MathF.Abs(point.Z) * 4 + point.X);
        tile.Position = Camera.Position with { Y = 0 } + new Vector3(range, 0, 0) - hill with { Y = 0 };
        return this;
    }
}
