using Platform.Graphics;
using Platform.Scenes;

namespace Workshop.Bake;

/// <summary>A bare sea with a camera, on which models and effects are posed by hand for a picture.</summary>
internal sealed class FilmSet : SceneObject
{
    private readonly Light sun;
    private readonly Light moon;

    /// <summary>Takes the place of whatever the open scene holds.</summary>
    public FilmSet()
    {
        Stage.Scene.DestroyChildren();
        Stage.Scene.Add(this);
        Add(new WaterSurface());
        Add(new Light(LightKind.Fill));
        (sun, moon) = (Add(new Light(LightKind.Sun)), Add(new Light(LightKind.Moon)));
        Scenery.Camera = Camera = Add(new Camera());
        Hour(11);
    }

    public Camera Camera { get; }

    /// <summary>The sun rises in the east at 8 and sets in the west at 20; twilight lasts an hour and a half.</summary>
    public FilmSet Hour(float hour)
    {
        var (sin, cos) = MathF.SinCos((hour - 8) / 24 * MathF.Tau);
        float daylight = Math.Clamp((7.5f - MathF.Abs(hour - 14)) / 1.5f, 0, 1);
        (sun.LocalPosition, sun.Intensity) = (new Vector3(cos, sin, 0), daylight);
        (moon.LocalPosition, moon.Intensity) = (-sun.LocalPosition, (1 - daylight) / 2);
        Material.Named(Material.Sky).Set("_AtmosphereThickness", 0.1f + 0.5f * daylight);
        Material.Named(Material.Sky).Set("_Exposure", 3 - 1.8f * daylight);
        return this;
    }

    /// <summary>Both from 0 for fair weather to 1 for a storm.</summary>
    public FilmSet Weather(float cloud, float sea)
    {
        float gloom = 1 - 0.75f * cloud;
        Material.Named(Material.SkySphere).Set("_Color", new Color(gloom, gloom, gloom, cloud));
        Material.Named(Material.CloudsBig).Set("_TintColor", new Color(0.2f, 0.2f, 0.2f, cloud * 0.8f));
        Material.Named(Material.Water).Set("_Distortion", 0.3f + 1.7f * sea);
        return this;
    }

    public FilmSet Look(Vector3 eye, float bearing, float fieldOfView, float tilt = 0)
    {
        (Camera.Position, Camera.EulerAngles, Camera.FieldOfView) = (eye, new Vector3(-tilt, bearing, 0), fieldOfView);
        return this;
    }

    /// <summary>A point of the sea, so many degrees to the right of where the camera looks.</summary>
    public Vector3 Spot(float aside, float range) =>
        Camera.Position with { Y = 0 } + Vector3.Transform(Vector3.UnitZ * range, Rotations.Yaw(Camera.Yaw + aside));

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
}
