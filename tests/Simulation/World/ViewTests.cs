/*
 * Checks that opening the Gun88 or periscope view shows the scenery and closing it hides it again,
 * on a boat that OpenWater puts to sea. The gyroscope test needs no boat: it builds an attitude
 * from a known turn and tilt.
 */
using GameData;
using Platform.Graphics;
using Platform.Scenes;
using Simulation;

namespace Tests.Simulation;

public class ViewTests
{
    [Fact]
    public void The_world_is_drawn_from_above_the_water_in_every_view_and_not_at_all_from_inside()
    {
        using var sea = new OpenWater();
        var (world, camera) = (sea.World, sea.World.CameraKelva);
        Assert.False(Scenery.IsShown);

        world.SetGun88(true);
        sea.Boat.Gun88.Yaw = 90;
        Assert.True(Scenery.IsShown);
        Assert.Equal(90, camera.Yaw, 0.01);
        world.SetGun88(false);
        Assert.False(Scenery.IsShown);

        // Dive returns only once the real depth equals periscope depth, so the view opens with the
        // boat already there.
        sea.Dive(Parameters.Kelva.DepthPeriscope);
        world.ShowPeriscope();
        Assert.True(Scenery.IsShown && sea.Boat.Visible);
        Assert.InRange(camera.Position.Y, 1, 3);
        world.HideBinocularsPeriscope();
        Assert.False(Scenery.IsShown || sea.Boat.Visible);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 25)]
    [InlineData(250, -60)]
    public void The_gyroscope_gives_the_turn_of_the_device_and_ignores_its_tilt(float yaw, float pitch)
    {
        var inScene = Quaternion.Conjugate(Rotations.Euler(90, -90, 0)) * Rotations.Euler(pitch, yaw, 0);
        // Negating X and Y mirrors the rotation into the device's axes; Gyroscope.Yaw must still
        // find 250 despite a tilt of -60.
        var attitude = new Quaternion(-inScene.X, -inScene.Y, inScene.Z, inScene.W);

        Assert.Equal(0, Angle.Delta(yaw, Gyroscope.Yaw(attitude)), 0.01);
    }
}
