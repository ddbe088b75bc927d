/*
 * Draws the coast's tiles, uploading each mesh when it is first met and keeping it under its
 * owner. Draw first frees the tiles whose owner has gone or has a new mesh, then uploads what is
 * lacking and draws what the view can see. Stretch and turn are baked into the vertices, while the
 * position is applied at each draw.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The tiles of the coast. Each is kept on the graphics card for as long as it is shown.</summary>
internal sealed class LandPainter(GL gl, Texture noise)
{
    // The land's texture repeats after this many metres.
    private const float Period = 5120;

    private readonly Shader shader = new(gl, "Model", "Land");
    private readonly Dictionary<MeshObject, Tile> tiles = [];

    public void Draw(List<MeshObject> land, in Viewpoint view)
    {
        // Removing entries while walking a Dictionary is allowed in modern .NET; adding them here
        // would not be. The geometry is disposed first, as the entry holds the reference to it.
        foreach (var (owner, tile) in tiles)
        {
            if (ReferenceEquals(owner.Mesh, tile.Mesh) && land.Contains(owner))
                continue;
            tile.Geometry.Dispose();
            tiles.Remove(owner);
        }

        foreach (var owner in land)
        {
            if (owner.Mesh is not { Indices.Length: > 0 } mesh)
                continue;
            // The translation is dropped, so a tile can move without a new upload. A later change
            // of scale or rotation shows only after the mesh is replaced or the tile has been
            // dropped.
            if (!tiles.TryGetValue(owner, out var tile))
                tiles[owner] = tile = Upload(mesh, owner.LocalToWorld with { Translation = Vector3.Zero });
            var place = owner.Position - view.Anchor;
            if (!view.Sees(place + tile.Centre, tile.Radius))
                continue;
            var map = Scenery.Origin + new Vector2(owner.Position.X, owner.Position.Z);
            shader.Use().Set("noise", noise);
            shader.Set("placement", Matrix4x4.CreateTranslation(place));
            // Whole periods make no difference to a repeating texture, and small offsets keep
            // their precision in the shader: 12000 becomes 1760.
            shader.Set("mapOffset", new Vector2(map.X % Period, map.Y % Period));
            shader.Set("tone", new Vector3(MathF.Sqrt(Atmosphere.WeatherShade(owner.Material.GetColor("_Color", Color.White).R))));
            tile.Geometry.Draw();
        }
    }

    private Tile Upload(Mesh mesh, Matrix4x4 stretch)
    {
        var positions = Array.ConvertAll(mesh.Positions, position => Vector3.Transform(position, stretch));
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            // The cross product is as long as twice the triangle's area, so large triangles weigh
            // more in a shared corner. Normals that point down are flipped, which makes the
            // winding order irrelevant.
            var normal = Vector3.Cross(positions[corners[1]] - positions[corners[0]], positions[corners[2]] - positions[corners[0]]);
            foreach (int corner in corners)
                normals[corner] += normal.Y < 0 ? -normal : normal;
        }
        // The slight push upwards gives corners that no triangle uses a normal of straight up
        // instead of NaN.
        SolidVertex[] vertices = [.. positions.Zip(normals, (position, normal) =>
            new SolidVertex(position, Vector3.Normalize(normal + Vector3.UnitY * 1e-3f), Albedo: default))];
        // The sphere for the visibility test surrounds the bounding box: its middle and half its
        // diagonal. Aggregate throws on an empty list, but Draw passes only meshes with indices.
        var (low, high) = (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        var geometry = new Geometry(gl, mesh.Indices, SolidVertex.Attributes).Fill<SolidVertex>(vertices);
        return new Tile(mesh, geometry, (low + high) / 2, Vector3.Distance(low, high) / 2);
    }

    private sealed record Tile(Mesh Mesh, Geometry Geometry, Vector3 Centre, float Radius);
}
