namespace Plinkaroo.Engine;

/// <summary>Shows a sprite over its object's rectangle; with no sprite, its plain colour.</summary>
public partial class Image : Graphic, ISpriteHolder
{
    [Transient] ImageMesh? mesh;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows only <see cref="FillAmount"/> of the picture, from this side or round from this direction.</summary>
    public Fill Fill { get; set; }

    /// <summary>From 0 to 1. It counts only while there is a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The way that a radial fill goes round.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>The margins that keep their size while the middle stretches; null for the sprite's own.</summary>
    public Border? Border { get; set; }

    /// <summary>Repeats the sprite at its own size from the lower left corner.</summary>
    public bool Tiled { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Above 0, only pixels at least this opaque take hits.</summary>
    public float AlphaHitThreshold { get; set; }

    public override Rect LocalRect
    {
        get
        {
            if (!PreserveAspect || Sprite is null)
                return Node.Rect;
            var size = Sprite.Size * MathF.Min(Node.Width / Sprite.Size.x, Node.Height / Sprite.Size.y);
            return new Rect(-size * Node.Pivot, size);
        }
    }

    /// <summary>The image is just its rectangle.</summary>
    internal bool IsPlain => Sprite is null && Fill == Fill.None;

    private protected virtual Rect Uv => Tiled && Sprite is not null ? new Rect(Vector2.Zero, Node.Size / Sprite.Size) : Painter.Whole;

    private protected virtual Wrap Beyond => Wrap.Repeat;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite is null ? Node.Size : Sprite.Size * (Tiled ? Vector2.One : Uv.Size);

    /// <summary>The picture's opacity at a point in the object's own units; 0 outside it.</summary>
    public float AlphaAt(Vector2 local)
    {
        if (!LocalRect.Contains(local))
            return 0;
        var uv = Uv.PointAt(LocalRect.UvOf(local));
        return Sprite?.AlphaAt(Beyond switch
        {
            Wrap.Repeat => (Maths.Repeat(uv.x, 1), Maths.Repeat(uv.y, 1)),
            Wrap.Clamp => Vector2.Clamp(uv, Vector2.Zero, Vector2.One),
            _ => uv,
        }) ?? 1;
    }

    protected internal override bool Covers(Vector2 local) => base.Covers(local) && (AlphaHitThreshold <= 0 || AlphaAt(local) >= AlphaHitThreshold);

    protected internal override void Draw(Painter painter)
    {
        var rect = LocalRect;
        if (Fill != Fill.None && FillAmount < 1)
            FillShape.Clip(painter, rect, Fill, FillAmount, FillClockwise);
        if (ModifiedMesh(rect) is { } modified)
            modified.Draw(painter, Sprite);
        else if (Sprite is not null && (Border ?? Sprite.Border) is var border && border != default && Uv == Painter.Whole && rect.Size != Sprite.Size)
            painter.DrawSliced(Sprite, rect, Color, border);
        else
            painter.DrawSprite(Sprite, rect, Color, Uv, Beyond);
    }

    ImageMesh? ModifiedMesh(Rect rect)
    {
        ImageMesh? modified = null;
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not (IMeshModifier modifier and Component { IsLive: true }))
                continue;
            if (modified is null)
                (modified = mesh ??= new ImageMesh()).SetQuad(rect, Uv, Color);
            modifier.ModifyMesh(modified);
        }
        return modified;
    }
}
