namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>What a camera or a shadow map takes in.</summary>
internal readonly struct View
{
    private readonly Vector4 _normalX;
    private readonly Vector4 _normalY;
    private readonly Vector4 _normalZ;
    private readonly Vector4 _offset;

    public View(in Matrix4x4 worldToClip, Vector3 eye)
    {
        WorldToClip = worldToClip;
        Eye = eye;

        // The four side planes, one in each lane, so that a box is tested against all of them at once.
        static Vector4 Sides(float x, float y, float w) => new(w + x, w - x, w + y, w - y);
        _normalX = Sides(worldToClip.M11, worldToClip.M12, worldToClip.M14);
        _normalY = Sides(worldToClip.M21, worldToClip.M22, worldToClip.M24);
        _normalZ = Sides(worldToClip.M31, worldToClip.M32, worldToClip.M34);
        _offset = Sides(worldToClip.M41, worldToClip.M42, worldToClip.M44);
    }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>Where distances, and so levels of detail, are measured from: the camera, also for its shadows.</summary>
    public Vector3 Eye { get; }

    public float FarMetres { get; init; } = float.PositiveInfinity;

    /// <summary>How many pixels a metre spans at a distance of one metre.</summary>
    public float FocalPixels { get; init; }

    /// <summary>Things smaller than this are left out of a shadow map.</summary>
    public float SmallestMetres { get; init; }

    /// <summary>A camera's view, with depth reversed: 1 at the near plane and 0 at the far one.</summary>
    public static View Of(Camera camera, PixelSize size)
    {
        var eye = camera.Object.Position;
        var near = camera.NearMetres;
        var far = camera.FarMetres;
        var focal = 1 / camera.HalfHeightPerMetre;
        var projection = new Matrix4x4
        {
            M11 = focal / size.Aspect,
            M22 = focal,
            M33 = -near / (far - near),
            M34 = 1,
            M43 = near * far / (far - near),
        };
        var toLocal =
            Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation));
        return new View(toLocal * projection, eye) { FarMetres = far, FocalPixels = focal * size.Height / 2 };
    }

    public float DistanceTo(in Box3 box) => Vector3.Distance(Eye, Vector3.ClampNative(Eye, box.Min, box.Max));

    public bool Sees(in Box3 box) => Sees(box.Center, box.Size / 2);

    public bool Sees(Vector3 center, Vector3 half)
    {
        var reach = Vector4.Abs(_normalX) * half.X + Vector4.Abs(_normalY) * half.Y + Vector4.Abs(_normalZ) * half.Z;
        var depth = _normalX * center.X + _normalY * center.Y + _normalZ * center.Z + _offset;
        return Vector4.GreaterThanOrEqualAll(depth + reach, Vector4.Zero);
    }

    /// <summary>Whether a thing of this size is worth its triangles.</summary>
    public bool Resolves(float metres, float distance) =>
        FocalPixels > 0 ? metres * FocalPixels > distance * 1.5f : metres > SmallestMetres;
}
