/*
 * Adds the land behind the quay to the port's shared mesh: a hill, scattered houses, a building
 * with a spire and a tall chimney. Ground gives the hill's height at a point, and Town uses it
 * both to shape the hill and to set buildings on it, so the two agree. House and Shed draw about a
 * local origin, which mesh.At places for the houses, and both rely on Building for walls and roof
 * and on Opening for doors and windows.
 */
namespace Workshop.Bake.Models;

internal sealed partial class Port
{
    private const float TownEdge = 64;

    private static readonly Color slates = Color.Hex(0x4b5058);

    /// <summary>The hill behind the quay, which falls away to the sea on its other sides.</summary>
    private static float Ground(float x, float z)
    {
        // The first value runs from 0 to 1 over the 300 behind TownEdge, so the sine lifts the
        // hill in the middle and brings it to nothing at both edges. The second is 0 at z 40 and
        // reaches -1 and 1 at z -380 and 460, the limits Town lofts between, where the ground
        // drops to -3.1.
        float inland = (x - TownEdge) / 300, along = (z - 40) / 420;
        float hill = MathF.Sin(inland * MathF.PI) * (34 + 8 * MathF.Sin(z / 55) + 3 * MathF.Sin(z / 21 + x / 30));
        return (QuayTop + 3 + hill) * (1 - MathF.Pow(along, 4)) - 3.1f;
    }

    private void Town()
    {
        mesh.Loft(Color.Hex(0x5d6848), [.. Mesh.Spread(-380, 460, 43).Select(z => (Vector3[])
            [new(TownEdge - 4, -4, z), .. Mesh.Spread(TownEdge, TownEdge + 300, 14)
                .Select(x => new Vector3(x, Ground(x, z), z)), new(TownEdge + 304, -4, z)])]);
        Color[] walls = [Paints.Stone, Paints.White * .9f, Paints.Brick, Paints.Concrete];
        for (float x = TownEdge + 8; x < 160; x += 19)
            for (float z = QuayAft; z < QuayFore + 60; z += 15)
            {
                float chance = Weathering.Chance(x, z), other = Weathering.Chance(z, x);
                // The threshold climbs with distance from the quay, from 8 / 140 = .06 in the
                // first row to 84 / 140 = .6 in the last, so houses thin out uphill. Those that
                // remain there have the higher values and hence the higher eaves.
                if (other > (x - TownEdge) / 140)
                    mesh.At(new(x + 6 * chance, Ground(x, z) - 1, z), 14 * other - 7,
                        () => House(7 + 5 * other, walls[(int)(chance * 3.99f)], other < .8f ? slates : Paints.Brick * .8f));
            }
        mesh.At(new(120, Ground(120, 112), 112), 0, () =>
        {
            Building(11, 28, 12, 6, Paints.Stone, slates);
            mesh.Block(Paints.Stone, new(0, 0, -16), new(7, 25, 7));
            mesh.Turn(slates, new(0, 25, -16), Vector3.UnitY, 8, (0, 4.4f), (2, 2.8f), (17, .05f));
        });
        mesh.Turn(Paints.Brick, new(58, QuayTop, 58), Vector3.UnitY, 10, (0, 2), (32, 1.1f), (32.5f, 1.4f), (33.5f, 1.2f));
    }

    private void House(float eaves, Color wall, Color roof)
    {
        Building(9, 12, eaves, 3.6f, wall, roof);
        mesh.Block(Paints.Brick, new(0, eaves + 3, 5), new(1.4f, 2, .8f));
        // Rows of windows step down by 3 from below the eaves and stop above 2: eaves of 12 give
        // rows at 9.7, 6.7 and 3.7, eaves of 7 just one at 4.7.
        for (float y = eaves - 2.3f; y > 2; y -= 3)
        {
            foreach (float z in Mesh.Spread(-4, 4, 4))
                Opening(Paints.Glass, new(-4.5f, y, z), -Vector3.UnitX, 1, 1.5f);
            Mesh.BothSides(end => Mesh.BothSides(side =>
                Opening(Paints.Glass, new(side * 2, y, end * 6), Vector3.UnitZ * end, 1, 1.5f)));
        }
    }

    private void Shed(float width, float length, float eaves, Color wall)
    {
        Building(width, length, eaves, 4, wall, slates);
        mesh.At(new(0, eaves + 3.2f, 0), 0, () => Building(4, length - 8, 1.6f, .9f, Paints.Glass, slates));
        foreach (float z in Mesh.Spread(3.5f - length / 2, length / 2 - 3.5f, 6))
        {
            Opening(Paints.Green, new(-width / 2, 0, z), -Vector3.UnitX, 3.8f, 4);
            foreach (float pane in Mesh.Spread(z - 1.4f, z + 1.4f, 3))
                Opening(Paints.Glass, new(-width / 2, 4.8f, pane), -Vector3.UnitX, 1.1f, 1.2f);
        }
        foreach (float z in Mesh.Spread(-length / 2, length / 2, 7))
            mesh.Block(wall * 1.12f, new(-width / 2, 0, z), new(.7f, eaves - .2f, .8f));
        Mesh.BothSides(end =>
        {
            Opening(Paints.Green, new(0, 0, end * length / 2), Vector3.UnitZ * end, 5, 5);
            foreach (float x in Mesh.Spread(-2, 2, 3))
                Opening(Paints.Glass, new(x, 6.4f, end * length / 2), Vector3.UnitZ * end, 1.3f, 1.8f);
        });
    }

    /// <summary>Four walls under a pitched roof whose ridge runs along z.</summary>
    private void Building(float width, float length, float eaves, float pitch, Color wall, Color roof)
    {
        float half = width / 2;
        mesh.Loft(wall, [.. new[] { -length / 2, length / 2 }.Select(z =>
            Outline.Mirrored(new(0, 0, z), new(half, 0, z), new(half, eaves, z), new(0, eaves + pitch, z)))]);
        Mesh.BothSides(side =>
        {
            // The gutter lies a tenth of the half-width outside the wall and a tenth of the pitch
            // lower, which keeps the overhang on the roof's own slope. The .15 lifts the sheet
            // clear of the walls' top.
            Vector3 ridge = new(0, eaves + pitch + .15f, 0), gutter = new(side * half * 1.1f, eaves - pitch * .1f + .15f, 0);
            var along = Vector3.UnitZ * (length / 2 + .4f);
            mesh.Sheet(roof, ridge - along, ridge + along, gutter + along, gutter - along);
        });
    }

    private void Opening(Color paint, Vector3 sill, Vector3 facing, float width, float height)
    {
        // The sill is the bottom centre on the wall, and the .1 brings the face out in front of
        // it. Facing must be horizontal and of unit length, as the cross product with the vertical
        // sets the width.
        Vector3 middle = sill + facing * .1f, along = Vector3.Cross(facing, Vector3.UnitY) * width / 2, up = Vector3.UnitY * height;
        mesh.Face(paint, facing, middle - along, middle + along, middle + along + up, middle - along + up);
    }
}
