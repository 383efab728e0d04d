namespace Plinkaroo.LevelPlay;

/// <summary>Lets an image be taken anywhere within its outline or just beside it, so that thin pieces are fair and empty corners hide nothing.</summary>
public sealed class PieceGrip : Component, IHitFilter
{
    /// <summary>Canvas units.</summary>
    public const float Margin = 30;

    public bool AdmitsHit(Vector2 screenPoint)
    {
        if (Node.Sprite is not { } sprite)
            return true;
        var point = sprite.Rect.PointAt(Node.Rect.UvOf(Node.ScreenToLocal(screenPoint)));
        return sprite.Outline().Any(island => Polygons.Contains(island, point) || Polygons.DistanceToEdge(island, point) <= Margin);
    }
}
