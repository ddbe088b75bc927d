/*
 * Checks the geometry of the model files against the ship data and against what the scene expects
 * of them. The tests load a .glb through Nodes, look parts up by name and measure the vertices of
 * a part's first primitive.
 */
using GameData;
using Platform.Files;
using SharpGLTF.Schema2;

namespace Tests.Content;

public sealed class ModelContentTests
{
    [Fact]
    public void Every_ship_class_has_a_model_of_its_size_with_one_silhouette_near_and_far() => Assert.All(Parameters.Ships.Data, ship =>
    {
        var template = Parameters.Ships.GetTemplate(ship);
        var nodes = Nodes(template.Model);
        Vector3 near = Size(nodes["Near"]), far = Size(nodes["Far"]);

        Assert.Equal(template.Length, near.Z, 1f);
        Assert.Equal(template.Beam, near.X, 1f);
        // Distance between the two sizes taken as vectors: 1 m off in both length and height gives
        // 1.41 and passes, 1.5 m off in both gives 2.12 and fails.
        Assert.InRange(Vector3.Distance(near, far), 0, 1.5f);
        Assert.Contains("Smoke1", nodes);
        Assert.True(ship.Type == ShipType.Merchant || nodes.ContainsKey("Gun"));
    });

    [Theory]
    [InlineData("Gun88")]
    [InlineData("Gun20")]
    public void A_gun_has_its_muzzle_at_the_end_of_its_barrel(string gun)
    {
        var nodes = Nodes(gun);

        Assert.Same(nodes["Barrel"], nodes["Muzzle"].VisualParent);
        // The muzzle is a child of the barrel, so its translation and the barrel's vertices share
        // one space.
        Assert.Equal(Points(nodes["Barrel"]).Max(point => point.Z), nodes["Muzzle"].LocalMatrix.Translation.Z, .02f);
    }

    [Theory]
    [InlineData("Boat")]
    [InlineData("Freighter")]
    [InlineData("Airplane")]
    public void Mirroring_has_not_turned_a_model_inside_out(string model)
    {
        var near = Nodes(model)["Near"];
        var points = Points(near);

        // The sum is six times the signed volume, positive when the faces wind counter-clockwise
        // seen from outside.
        float volume = near.Mesh.Primitives[0].GetTriangleIndices()
            .Sum(face => Vector3.Dot(points[face.A], Vector3.Cross(points[face.B], points[face.C])));

        Assert.True(volume > 0);
    }

    /// <summary>
    /// Two nodes of one name make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, Node> Nodes(string model) =>
        ModelRoot.Load(Assets.PathOf($"Models/{model}.glb")).LogicalNodes.ToDictionary(node => node.Name);

    private static Vector3[] Points(Node node) => [.. node.Mesh.Primitives[0].GetVertexAccessor("POSITION").AsVector3Array()];

    private static Vector3 Size(Node node) => Points(node).Aggregate(Vector3.Max) - Points(node).Aggregate(Vector3.Min);
}
