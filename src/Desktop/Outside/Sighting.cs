/*
 * Walks the scene's tree once and sorts the nodes that are shown into lists by kind, for the
 * painters to read. Gather empties the lists and refills them through the recursive Visit, so
 * their contents hold only until the next Gather.
 */
namespace Desktop;

/// <summary>Everything in the scene that is shown this frame, sorted by kind.</summary>
internal sealed class Sighting
{
    public List<Model> Models { get; } = [];

    public List<MeshObject> Land { get; } = [];

    public List<ParticleEffect> Effects { get; } = [];

    public List<CloudPatch> Clouds { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<LensOverlay> Lenses { get; } = [];

    public WaterSurface? Water { get; private set; }

    public ParticleEffect? Rain { get; private set; }

    /// <summary>
    /// With hiddenToo, nodes that are merely not visible are taken as well; inactive ones and
    /// widgets stay out regardless.
    /// </summary>
    public void Gather(Node root, bool hiddenToo)
    {
        Models.Clear();
        Land.Clear();
        Effects.Clear();
        Clouds.Clear();
        Lights.Clear();
        Lenses.Clear();
        (Water, Rain) = (null, null);
        Visit(root, hiddenToo);
    }

    private void Visit(Node node, bool hiddenToo)
    {
        switch (node)
        {
            // Returning here skips the whole branch, children included.
            case { Active: false } or Platform.Widgets.Widget:
            case SceneObject { Visible: false } when !hiddenToo:
                return;
            case Model model:
                Models.Add(model);
                break;
            case MeshObject land:
                Land.Add(land);
                break;
            // Must stand before the general effect case, which would otherwise take the rain too.
            // If several rains play, the last one visited wins.
            case ParticleEffect { IsPlaying: true, Kind: Platform.Graphics.Effects.Rain } rain:
                Rain = rain;
                break;
            case ParticleEffect { IsPlaying: true } effect:
                Effects.Add(effect);
                break;
            case CloudPatch cloud:
                Clouds.Add(cloud);
                break;
            case Light light:
                Lights.Add(light);
                break;
            case LensOverlay lens:
                Lenses.Add(lens);
                break;
            case WaterSurface water:
                Water = water;
                break;
        }
        // Reached by nodes of no listed kind as well, so plain groups and stopped effects still
        // have their children visited.
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], hiddenToo);
    }
}
