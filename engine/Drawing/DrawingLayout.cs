namespace Plinkaroo.Engine;

/// <summary>Chainable calls for the kinds of image, masks, shadows and materials.</summary>
public static class DrawingLayout
{
    extension(Node node)
    {
        /// <summary>The material of the object's renderer.</summary>
        public Material Material
        {
            get => node.Get<Renderer>().Material ??= new Material();
            set => node.Get<Renderer>().Material = value;
        }

        /// <summary>The fill amount of the object's image.</summary>
        public float FillAmount
        {
            get => node.Get<Image>().FillAmount;
            set => node.Get<Image>().FillAmount = value;
        }
    }

    /// <summary>Adds a child that is a plain rectangle of one colour.</summary>
    public static Node Box(this Node parent, string name, Color color) => parent.Child(name).With(new Image { Color = color });

    /// <summary>Adds a child with a raw image, at the sprite's size and named after it.</summary>
    public static Node RawImage(this Node parent, string sprite) => parent.RawImage(parent.Art[sprite]);

    public static Node RawImage(this Node parent, Sprite sprite) => parent.Child(sprite.Name).Sized(sprite.Size).With(new RawImage { Sprite = sprite });

    /// <summary>Adds a child with a sprite renderer, named after the sprite. The parent's units are world units.</summary>
    public static Node WorldSprite(this Node parent, string sprite, int? order = null) => parent.WorldSprite(parent.Art[sprite], order);

    public static Node WorldSprite(this Node parent, Sprite sprite, int? order = null)
    {
        var renderer = new SpriteRenderer { Sprite = sprite };
        if (order is { } given)
            renderer.SortingOrder = given;
        return parent.Child(sprite.Name).Sized(renderer.LocalRect.Size).Pivoted(sprite.Pivot.x, sprite.Pivot.y).With(renderer);
    }

    public static Node Filled(this Node node, Fill from, float amount = 1, bool clockwise = true) =>
        node.Change(image => (image.Fill, image.FillAmount, image.FillClockwise) = (from, amount, clockwise));

    /// <summary>Keeps a margin of the picture unstretched on every side.</summary>
    public static Node Sliced(this Node node, float border) => node.Change(image => image.Border = new Border(border));

    public static Node Tiled(this Node node) => node.Change(image => image.Tiled = true);

    public static Node KeepAspect(this Node node) => node.Change(image => image.PreserveAspect = true);

    /// <summary>Lets the pointer pass through the picture's transparent parts.</summary>
    public static Node AlphaHit(this Node node, float threshold = 0.5f) => node.Change(image => image.AlphaHitThreshold = threshold);

    /// <summary>Clips the children to the object's picture.</summary>
    public static Node Masking(this Node node, bool showPicture = true) => node.With(new Mask { ShowsPicture = showPicture });

    /// <summary>Clips the children to the object's rectangle.</summary>
    public static Node Clipping(this Node node) => node.With<RectMask>();

    public static Node Shadowed(this Node node, float x = 10, float y = -16, Color? color = null) => node.With(new Shadow(), (x, y), color);

    public static Node Outlined(this Node node, float width = 6, Color? color = null) => node.With(new Outline(), (width, width), color);

    public static Node WithMaterial(this Node node, Material material)
    {
        node.Material = material;
        return node;
    }

    /// <summary>Gives the renderer a copy of its material, so that changes to it affect no other object.</summary>
    public static T OwnMaterial<T>(this Node node) where T : Material => (T)(node.Material = node.Material.Copy());

    static Node With(this Node node, Shadow shadow, Vector2 distance, Color? color)
    {
        (shadow.Distance, shadow.Color) = (distance, color ?? shadow.Color);
        return node.With(shadow);
    }

    static Node Change(this Node node, Action<Image> change)
    {
        change(node.Get<Image>());
        return node;
    }
}
