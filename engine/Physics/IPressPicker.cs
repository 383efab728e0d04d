namespace Plinkaroo.Engine;

/// <summary>Lets things other than 2D colliders be pressed. See <see cref="ColliderPresses.Add"/>.</summary>
public interface IPressPicker
{
    /// <summary>The object to tell of a press along a ray from the camera, and how far along it lies; null for a miss.</summary>
    Node? Pick(Ray ray, out float distance);
}
