namespace Desktop;

/// <summary>A model where it is drawn this frame.</summary>
internal readonly record struct PlacedModel(Model Model, ModelFile File, Matrix4x4 Placement)
{
    /// <summary>Lets a vessel heave, pitch and roll on the swell, except our own, which carries the camera.</summary>
    public static PlacedModel Of(Model model, in Viewpoint view, Swell swell)
    {
        var file = ModelFile.Named(model.Asset);
        var placement = view.Placement(model);
        var place = placement.Translation;
        if (file.Wake != null && (place with { Y = 0 }).Length() > file.Radius / 2)
        {
            float pitch = swell.HeightAt(place + new Vector3(20, 0, 20), 1), roll = swell.HeightAt(place, 2);
            placement = Matrix4x4.CreateFromYawPitchRoll(0, pitch * 0.9f / file.Radius, roll * 1.8f / file.Radius) * placement;
            // Farther out the sea is drawn flat.
            placement.M42 += roll * 0.7f * Noise.Ramp(600, 200, place.Length());
        }
        return new PlacedModel(model, file, placement);
    }

    /// <summary>Wholly under the sea, however it is tilted.</summary>
    public bool IsSubmerged => Placement.Translation.Y + File.Top + File.Radius * float.Hypot(Placement.M12, Placement.M32) < 0.5f;

    public bool IsAfloat => File.Wake != null && MathF.Abs(Placement.Translation.Y) < 3;
}
