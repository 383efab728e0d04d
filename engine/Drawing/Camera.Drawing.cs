namespace Plinkaroo.Engine;

public sealed partial class Camera
{
    /// <summary>Blurs all that the camera sees, over about this many screen pixels.</summary>
    public float Blur { get; set; }

    /// <summary>A texture that the camera draws into whenever the screen is drawn. For a rule to read it, call <see cref="RenderTo"/>.</summary>
    public Texture? Target { get; set; }

    /// <summary>Draws what the camera sees now into a texture. The view is as high as the texture, and as wide as its shape makes it.</summary>
    public void RenderTo(Texture texture)
    {
        using var picture = Game.Current.Service<SceneRecorder>().Record(this, texture.Width, texture.Height, windowScale: null);
        Bands.Play(picture, texture);
    }

    protected override void OnEnable() => Game.Current.Service<SceneRecorder>().TextureCameras.Add(this);

    protected override void OnDisable() => Game.Current.Service<SceneRecorder>().TextureCameras.Remove(this);

    partial void ResetEffects() => (Blur, Target) = (0, null);
}
