namespace Plinkaroo.Engine;

/// <summary>Draws a solid in its colour, shaded and outlined like the art. Under a <see cref="SolidGroup"/>, the group draws it.</summary>
public sealed class SolidRenderer(Solid solid) : Renderer, IInked
{
    readonly Sprite?[] pictures = new Sprite?[6];
    [Transient] bool wasInView;

    public Solid Solid { get; set; } = solid;

    /// <summary>The outline's width in screen pixels; 0 for none.</summary>
    public float Ink { get; set; } = ArtStyle.InkWidth;

    /// <summary>Whether the ball round the solid reaches into the main camera's view.</summary>
    public bool IsInView
    {
        get
        {
            var center = Camera.Main.WorldToScreen(Node.ToWorld(Solid.Bounds.Center));
            float radius = (Solid.Bounds.Extents * Node.WorldScale).Length;
            return center.z > -radius && Screen.Rect.Grown(radius * Camera.Main.PixelsPerUnit(center.z)).Contains(center);
        }
    }

    /// <summary>The picture stretched over one side of the solid's bounds and projected onto it.</summary>
    public Sprite? this[SolidSide side]
    {
        get => pictures[(int)side];
        set => pictures[(int)side] = value;
    }

    protected override void OnLateFrame()
    {
        bool left = wasInView;
        wasInView = IsInView;
        if (left && !wasInView)
            Messages.Tell(Node, this, static (component, _) => component.OnLeftView());
    }

    protected internal override void Draw(Painter painter)
    {
        if (Node.InParentsOrNull<SolidGroup>() is { IsLive: true })
            return;
        var brush = Game.Current.Service<SolidBrush>();
        if (Solid.IsHollow)
            brush.Paint(painter, this, inner: true);
        brush.Paint(painter, this, inner: false);
    }
}
