/*
 * Projects a point into the viewport and casts a ray back through the result, then turns the
 * camera round to find the same point behind it.
 */
using Platform.Graphics;

namespace Tests.Platform;

public class CameraTests
{
    [Fact]
    public void What_lies_east_of_a_camera_facing_north_is_on_its_right_and_its_ray_leads_back_to_it()
    {
        using var sandbox = new Sandbox();
        var camera = new Camera { Position = new Vector3(100, 6, 100), FieldOfView = 14 };
        var ship = new Vector3(160, 20, 1100);

        var seen = camera.WorldToViewport(ship);
        var (eye, way) = camera.ViewportRay(seen.AsVector2());

        Assert.True(seen is { X: > 0.5f and < 1, Y: > 0.5f and < 1, Z: > 0 }, $"{seen}");
        // Going the true distance, about 1002, along the ray must end within 0.05 of the ship.
        Assert.InRange(Vector3.Distance(eye + way * Vector3.Distance(eye, ship), ship), 0, 0.05f);
        camera.Yaw = 180;
        Assert.True(camera.WorldToViewport(ship).Z < 0);
    }
}
