namespace Plinkaroo.Levels.WearingTheGlasses;

/// <summary>Covers the screen with a small, blurred copy of what a second camera sees. That camera does not see the overlay's layer.</summary>
sealed class WearingTheGlassBlurController : Controller
{
    /// <summary>Screen pixels of blur for each unit of strength.</summary>
    const float Spread = 3;

    /// <summary>Below this strength the copy is left sharp.</summary>
    const float Faintest = 0.2f;

    public Camera source = null!;

    public float Blur
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, 60);
            source.Blur = field < Faintest ? 0 : field * Spread;
        }
    }

    protected override void OnStart()
    {
        Node.Get<RawImage>().Texture = source.Target = new Texture((int)Node.Width / 4, (int)Node.Height / 4);
        Blur = 6;
    }
}
