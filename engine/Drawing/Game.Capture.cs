namespace Plinkaroo.Engine;

public sealed partial class Game
{
    /// <summary>The screen as it stands, drawn on the processor at the given size.</summary>
    public Texture Capture(int width = 540, int height = 960)
    {
        MakeCurrent();
        var texture = new Texture(width, height);
        using var picture = Service<SceneRecorder>().RecordScreen(texture.Width, texture.Height, windowScale: null);
        Bands.Play(picture, texture);
        return texture;
    }

    /// <summary>A part of the screen, given in screen pixels, at so many texture pixels to each.</summary>
    public Texture Capture(Rect area, float scale = 0.5f)
    {
        int Pixels(float length) => Maths.RoundToInt(length * scale);
        var part = new Texture(Pixels(area.width), Pixels(area.height));
        part.SetPixels(Capture(Pixels(Screen.Width), Pixels(Screen.Height)).GetPixels(Pixels(area.x), Pixels(area.y), part.Width, part.Height));
        return part;
    }
}
