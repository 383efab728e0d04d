namespace Plinkaroo.Engine;

/// <summary>Chainable calls for pictures, hits and drawing order, and the conversions between an object and the screen.</summary>
public static class UiLayout
{
    extension(Node node)
    {
        /// <summary>The sprite of the object's image.</summary>
        public Sprite? Sprite
        {
            get => node.Get<Image>().Sprite;
            set => node.Get<Image>().Sprite = value;
        }

        /// <summary>The colour of the object's renderer.</summary>
        public Color Color
        {
            get => node.Get<Renderer>().Color;
            set => node.Get<Renderer>().Color = value;
        }

        /// <summary>The alpha of the object's canvas group if it has one, otherwise of its renderer.</summary>
        public float Alpha
        {
            get => node.GetOrNull<CanvasGroup>()?.Alpha ?? node.Get<Renderer>().Alpha;
            set
            {
                if (node.TryGet(out CanvasGroup? group))
                    group.Alpha = value;
                else
                    node.Get<Renderer>().Alpha = value;
            }
        }

        /// <summary>Whether the object's own graphic takes pointer hits.</summary>
        public bool HitTarget
        {
            get => node.Get<Graphic>().HitTarget;
            set => node.Get<Graphic>().HitTarget = value;
        }

        /// <summary>The pivot's place in screen pixels.</summary>
        public Vector2 ScreenPosition => Camera.Main.WorldToScreen(node.Position);
    }

    /// <summary>Adds a child that shows a sprite of the sheet, has the sprite's size and is named after it.</summary>
    public static Node Image(this Node parent, string sprite) => parent.Image(parent.Art[sprite]).Named(sprite);

    public static Node Image(this Node parent, Sprite sprite) => parent.Child(sprite.Name).WithImage(sprite);

    /// <summary>Gives the object itself an image, and the sprite's size.</summary>
    public static Node WithImage(this Node node, Sprite sprite) => node.Sized(sprite.Size).With(new Image { Sprite = sprite });

    public static Node WithImage(this Node node, string sprite) => node.WithImage(node.Art[sprite]);

    /// <summary>Adds an invisible child that takes hits; it fills its parent unless it is given a size.</summary>
    public static Node HitArea(this Node parent, string name) => parent.Child(name).Stretch().With<HitArea>();

    public static Node HitArea(this Node parent, string name, float width, float height) => parent.Child(name).Sized(width, height).With<HitArea>();

    /// <summary>Lets the pointer pass through the object's graphic and through those that are below it by now.</summary>
    public static Node NoHit(this Node node)
    {
        node.InChildrenAll<Graphic>(includeInactive: true).ForEach(graphic => graphic.HitTarget = false);
        return node;
    }

    /// <summary>Lets a small graphic be hit this far outside its rectangle.</summary>
    public static Node HitMargin(this Node node, float margin)
    {
        node.Get<Graphic>().HitMargin = margin;
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Color = color;
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    /// <summary>Draws the object and what is below it at this sorting order, through a nested canvas. Its units stay as they were.</summary>
    public static Node Ordered(this Node node, int order, SortingLayer? layer = null)
    {
        var canvas = node.GetOrNull<Canvas>() ?? node.Add(new Canvas { SortsOnly = true });
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
        if (layer is { } chosen)
            canvas.SortingLayer = chosen;
        return node;
    }

    /// <summary>Makes the object a button, if it is not one, and adds a listener. A copy of the object does not have the listener.</summary>
    public static Node OnClick(this Node node, Action action)
    {
        node.GetOrAdd<Button>().Clicked += action;
        return node;
    }

    /// <summary>A screen point in the object's own units, measured from its pivot.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint)
    {
        Camera.Main.ScreenToLocal(node, screenPoint, out var local);
        return local;
    }

    public static bool ContainsScreenPoint(this Node node, Vector2 screenPoint) =>
        Camera.Main.ScreenToLocal(node, screenPoint, out var local) && node.Rect.Contains(local);

    public static bool ContainsWorldPoint(this Node node, Vector3 worldPoint) => node.ContainsScreenPoint(Camera.Main.WorldToScreen(worldPoint));
}
