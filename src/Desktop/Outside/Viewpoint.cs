namespace Desktop;

/// <summary>
/// The camera of one frame. Drawing takes place around <see cref="Anchor"/>, the point of the mean sea under the eye,
/// which keeps the numbers small and makes y the height above the sea.
/// </summary>
internal readonly struct Viewpoint
{
    public const float Far = 120_000;

    public Viewpoint(Camera camera, float seaLevel, int pixelsHigh, float openShare)
    {
        Anchor = camera.Position with { Y = seaLevel };
        Eye = camera.Position - Anchor;
        (Right, Up, Forward) = (camera.Right, camera.Up, camera.Forward);
        HalfExtent = camera.HalfExtent;
        OpenExtent = HalfExtent with { X = HalfExtent.X * openShare };
        PixelAngle = 2 * HalfExtent.Y / pixelsHigh;
    }

    public Vector3 Anchor { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Vector2 HalfExtent { get; }

    /// <summary>As much of <see cref="HalfExtent"/> as no mask hides.</summary>
    public Vector2 OpenExtent { get; }

    /// <summary>The metres that a pixel covers for each metre of range.</summary>
    public float PixelAngle { get; }

    /// <summary>Where the eye is on the map.</summary>
    public Vector2 MapPlace => Scenery.Origin + new Vector2(Anchor.X, Anchor.Z);

    /// <summary>From the left-handed world straight to the screen: east of north comes out on the right.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            // A longer lens looks at farther things, and needs its depth precision there.
            float near = 0.2f / HalfExtent.Y;
            var projection = new Matrix4x4
            {
                M11 = 1 / HalfExtent.X,
                M22 = 1 / HalfExtent.Y,
                M33 = (Far + near) / (Far - near),
                M34 = 1,
                M43 = -2 * Far * near / (Far - near),
            };
            return Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        }
    }

    public Matrix4x4 Placement(SceneObject thing)
    {
        var placement = thing.LocalToWorld;
        placement.Translation -= Anchor;
        return placement;
    }

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var sight = centre - Eye;
        var aside = Vector2.Abs(new Vector2(Vector3.Dot(sight, Right), Vector3.Dot(sight, Up)));
        var reach = OpenExtent * Vector3.Dot(sight, Forward) + Vector2.SquareRoot(Vector2.One + OpenExtent * OpenExtent) * radius;
        return aside.X < reach.X && aside.Y < reach.Y;
    }

    /// <summary>How many pixels a length covers at a place.</summary>
    public float Pixels(Vector3 place, float metres) => metres / (Vector3.Distance(place, Eye) * PixelAngle);

    public void Describe(ref FrameUniforms frame)
    {
        (frame.ViewProjection, frame.Eye, frame.PixelAngle) = (ViewProjection, Eye, PixelAngle);
        (frame.ViewRight, frame.ViewUp, frame.ViewForward) = (Right, Up, Forward);
        (frame.HalfWidth, frame.HalfHeight) = (HalfExtent.X, HalfExtent.Y);
    }
}
