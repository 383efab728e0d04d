namespace Plinkaroo.Levels;

static class Markers
{
    /// <summary>A see-through copy, for places whose shadows would be too alike or would muddy what lies under them.</summary>
    public static Sprite Faint(this Sprite sprite, float alpha) => sprite.Tinted(Color.White.WithAlpha(alpha));
}
