namespace Desktop;

/// <summary>How the moving parts of a model stand: propellers spin, barrels are laid and recoil.</summary>
internal static class Joints
{
    private const float PropellerRadiansPerSecond = 47;

    /// <param name="size">The radius of the whole model.</param>
    public static Matrix4x4 Pose(Model model, ModelPart part, float size) =>
        Motion(model, part, size) * Matrix4x4.CreateTranslation(part.Pivot);

    private static Matrix4x4 Motion(Model model, ModelPart part, float size)
    {
        if (part.Name.StartsWith("Propeller", StringComparison.Ordinal))
            return Matrix4x4.CreateRotationZ((float)(Time.SinceStart * PropellerRadiansPerSecond % Math.Tau) + part.Pivot.X);

        var motion = Matrix4x4.CreateTranslation(0, 0, model.State == "Fire" ? -Recoil(model.StateAge, size) : 0);
        for (int i = 0; i < model.Children.Count; i++)
        {
            if (model.Children[i] is SceneObject joint && joint.Name == part.Name)
                motion *= Matrix4x4.CreateFromQuaternion(joint.LocalRotation);
        }
        return motion;
    }

    /// <summary>A barrel kicks back at once and runs out again; a larger gun goes farther and takes longer.</summary>
    private static float Recoil(float age, float size) =>
        0.018f * size * size * Math.Min(1, 0.4f + age * 30) * Noise.Ramp(0.035f * size * size, 0, age);
}
