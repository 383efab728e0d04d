using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A camera's view on a surface of so many pixels, which it fills from top to bottom.</summary>
readonly struct View
{
    /// <summary>From the world to device pixels times depth, with that depth as z.</summary>
    readonly Matrix projection = Matrix.Identity;

    public View(Camera? camera, int width, int height)
    {
        (Camera, Width, Height) = (camera, width, height);
        if (camera is null)
            return;
        float zoom = height / camera.ViewHeightAt(1);
        var center = new Vector3(width / 2f, height / 2f, 1);
        var lens = new Matrix((zoom, 0, 0), (0, -zoom, 0), camera.Perspective ? center : Vector3.Zero, camera.Perspective ? Vector3.Zero : center);
        projection = lens * Matrix.InverseFrom(camera.Node.Position, camera.Node.Rotation, Vector3.One);
    }

    public Camera? Camera { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Device pixels to a screen pixel.</summary>
    public float Scale => Height / Screen.Height;

    public SKMatrix FromScreen => SKMatrix.CreateScaleTranslation(Scale, -Scale, (Width - Screen.Width * Scale) / 2, Height);

    /// <summary>From the plane z = 0 of an object to device pixels.</summary>
    public SKMatrix Project(in Matrix toWorld)
    {
        var (x, y, _, origin) = projection * toWorld;
        float k = origin.z > Camera.Near ? 1 / origin.z : 1;
        float depth = origin.z > Camera.Near ? 1 : origin.z;
        return new SKMatrix(x.x * k, y.x * k, origin.x * k, x.y * k, y.y * k, origin.y * k, x.z * k, y.z * k, depth);
    }
}
