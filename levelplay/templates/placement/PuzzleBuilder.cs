namespace Plinkaroo.LevelPlay;

/// <summary>
/// Lays out a piece-placement level: pieces with their slots, ghosts and shadows, and a tidy start place for each. Add the board's art
/// before the first piece, and end with <see cref="Scatter"/>. Places are canvas units on the page.
/// </summary>
/// <param name="page">The page's object, or a child at its centre.</param>
/// <param name="holder">The name of a new child to hold the pieces; without one they are the page's own children.</param>
public sealed class PuzzleBuilder<TPiece>(Node page, string? holder = null) where TPiece : NormalPuzzlePieceControllerTemplate, new()
{
    const int LooseOrder = 11;
    const float SensorRadius = 8;
    static readonly Color ShadowColor = Color.Hex("#5a2850").WithAlpha(0.26f);

    readonly List<TPiece> pieces = [];
    readonly List<CircleCollider> sensors = [];
    readonly Dictionary<Node, Footprint> footprints = [];
    readonly List<Node> keptClear = [];

    /// <summary>Pieces are named this and their number, from 1. Without it a piece is named after its sprite, and a cut one "piece1"...</summary>
    public string? Prefix { get; set; }

    /// <summary>How near its slot's middle a piece's middle must be let go. Free slots shrink so as not to overlap.</summary>
    public float Reach { get; set; } = 120;

    /// <summary>By default a shade for a whole sprite, and the faded picture for a cut one.</summary>
    public SlotLook? Look { get; set; }

    public bool Shadows { get; set; } = true;

    /// <summary>Pieces rest on any open slot, and are right on those that match their name.</summary>
    public bool Free { get; set; }

    /// <summary>Pieces are pressed by their collider, on the child "shape".</summary>
    public bool ByCollider { get; set; }

    /// <summary>With a value, pieces are dynamic bodies of that gravity scale, solid by their child "shape".</summary>
    public float? Gravity { get; set; }

    /// <summary>Further settings for each piece.</summary>
    public Action<TPiece>? Setup { get; set; }

    public Node Holder { get; } = holder is null ? page : page.Child(holder);

    /// <summary>The parent of new slots: by default a child "slots", made with the first of them.</summary>
    public Node Slots { get => field ??= page.Child("slots"); set; }

    public IReadOnlyList<TPiece> Pieces => pieces;

    /// <summary>Adds a piece and its slot, on which it lies at the given angle.</summary>
    public TPiece Piece(string sprite, Vector2 slot, float angle = 0, string? name = null) => Piece(page.Art[sprite], slot, angle, name);

    /// <inheritdoc cref="Piece(string, Vector2, float, string?)"/>
    public TPiece Piece(Sprite sprite, Vector2 slot, float angle = 0, string? name = null) =>
        Pair(sprite, Footprint.Of(sprite), name ?? NameFor(sprite), slot, angle, Look ?? SlotLook.Shade);

    /// <summary>Adds pieces that were drawn in place, in one frame: each view box says where its piece belongs, (0, 0) being at the origin.</summary>
    public List<TPiece> Parts(Vector2 origin, params IEnumerable<string> sprites) =>
        [.. sprites.Select(name => page.Art[name]).Select(sprite => Piece(sprite, origin + sprite.Rect.Center))];

    /// <summary>Adds <see cref="Parts"/> that overlap, in up to four layers from the back. A slot stays in view over the layers behind it.</summary>
    public void Layers(Vector2 origin, params string[][] layers)
    {
        foreach (var (i, layer) in layers.Index())
        {
            foreach (var piece in Parts(origin, layer))
            {
                piece.winOrder = 2 + 2 * i;
                SlotOf(piece).Depth(piece.winOrder - 1);
            }
        }
    }

    /// <summary>Adds free pieces "sprite1", "sprite2"..., any of which is right on any of these slots.</summary>
    public List<TPiece> Alike(string sprite, params IEnumerable<Vector2> slots)
    {
        bool wereFree = Free;
        Free = true;
        List<TPiece> alike = [.. slots.Select((slot, i) => Piece(sprite, slot, name: $"{sprite}{i + 1}"))];
        Free = wereFree;
        return alike;
    }

    /// <summary>Cuts a picture into pieces whose slots put it together again, with its centre at the given place.</summary>
    public List<TPiece> Cut(string picture, Vector2 at, Cutter cutter)
    {
        var cut = new List<TPiece>();
        foreach (var (sprite, home, footprint) in CutPiece.All(page.Art[picture], cutter))
            cut.Add(Pair(sprite, footprint, $"{Prefix ?? (Free ? "" : "piece")}{pieces.Count + 1}", at + home, 0, Look ?? SlotLook.Faded));
        return cut;
    }

    /// <summary>Adds a piece without a slot: a spare, or one whose slots are added with <see cref="Slot"/>.</summary>
    public TPiece Loose(string sprite, string? name = null, float angle = 0) =>
        AddPiece(page.Art[sprite], Footprint.Of(page.Art[sprite]), name ?? NameFor(page.Art[sprite]), angle);

    /// <summary>Adds a slot without a piece, with the ghost of a sprite if one is named.</summary>
    public Node Slot(string name, Vector2 at, string? ghost = null, float angle = 0) => ghost is null
        ? AddSensor(Slots.Child(name).At(at).Turned(angle))
        : AddSlot(page.Art[ghost], Footprint.Of(page.Art[ghost]), name, at, angle, Look ?? SlotLook.Shade);

    /// <summary>The slot that was made with a piece.</summary>
    public Node SlotOf(TPiece piece) => sensors.First(sensor => sensor.Node.Name == piece.Node.Name).Node;

    /// <summary>Starts a piece at a place of the level's choice. The scatter leaves it there and goes round it.</summary>
    public TPiece Start(TPiece piece, Vector2 at, float tilt = 0)
    {
        keptClear.Add(piece.Node.At(at).Turned(piece.basicRotate + tilt));
        return piece;
    }

    /// <summary>Keeps the scatter off these objects: an image's opaque part, or else the rectangle.</summary>
    public void KeepClear(params IEnumerable<Node> things) => keptClear.AddRange(things);

    /// <summary>
    /// Spreads the pieces evenly over an area, by default the screen below the panel's buttons, clear of each other, of the slots
    /// and of what is kept clear. Where room is short they start smaller, and grow when they are picked up. A seed always gives the same layout.
    /// </summary>
    public void Scatter(Rect? area = null, float tilt = 18, int seed = 1, float smallest = 0.55f)
    {
        var loose = pieces.Where(piece => !keptClear.Contains(piece.Node)).ToList();
        var scatter = new Scatter(area ?? LevelPlay.Scatter.PlayArea, keptClear.Select(OnPage));
        var places = scatter.Arrange([.. loose.Select(piece => footprints[piece.Node].Posed(piece.basicRotate, 1))], tilt, seed, smallest);
        foreach (var (piece, place) in loose.Zip(places))
            Start(piece, place.At, place.Tilt).Node.Scaled(place.Scale);
        var starts = pieces.ConvertAll(piece => page.ToLocal(piece.Node.Position).XY);
        var slots = sensors.ConvertAll(sensor => page.ToLocal(sensor.Node.Position).XY);
        foreach (var tray in PuzzleTray.Find(page, starts, slots).ToList())
            tray.GetOrAdd<PuzzleTray>();
    }

    string NameFor(Sprite sprite) => Prefix is null ? sprite.Name : $"{Prefix}{pieces.Count + 1}";

    TPiece Pair(Sprite sprite, Footprint footprint, string name, Vector2 slot, float angle, SlotLook look)
    {
        if (pieces.Exists(piece => piece.Node.Name == name))
            throw new InvalidOperationException($"two pieces are named \"{name}\": name them, or use {nameof(Alike)}");
        AddSlot(sprite, footprint, name, slot, angle, look);
        return AddPiece(sprite, footprint, name, angle);
    }

    TPiece AddPiece(Sprite sprite, Footprint footprint, string name, float angle)
    {
        var node = Holder.Image(sprite).Named(name).Turned(angle).HitMargin(PieceGrip.Margin).With<PieceGrip>().Depth(LooseOrder);
        node.Body(Gravity is null ? BodyType.Kinematic : BodyType.Dynamic, Gravity ?? 0);
        node.CircleCollider(SensorRadius).AsTrigger().OnLayer(PieceShape.SensorLayer);
        if (Shadows)
            node.Image(sprite.Silhouette(ShadowColor)).Named("shadow").Faded(0.9f).NoHit().Depth(LooseOrder - 1);
        if (ByCollider || Gravity is not null)
            node.Child("shape").Sized(sprite.Size).OutlineCollider(sprite).OnLayer(PieceShape.ShapeLayer).With<PieceShape>();
        var piece = node.Add(new TPiece
        {
            basicRotate = angle,
            isFixedPositionPuzzle = !Free,
            useColliderToMove = ByCollider,
            colliderCheckDistance = Reach / Screen.UnitsPerWorldUnit,
            needShadow = Shadows,
            shadowDefaultDistance = 16,
            shadowMoveDistance = 40,
        });
        footprints[node] = footprint;
        pieces.Add(piece);
        Setup?.Invoke(piece);
        return piece;
    }

    Node AddSlot(Sprite sprite, Footprint footprint, string name, Vector2 at, float angle, SlotLook look)
    {
        var slot = AddSensor(Slots.Child(name).Sized(sprite.Size).At(at).Turned(angle));
        if (look != SlotLook.None)
            slot.WithImage(look switch { SlotLook.Shade => sprite.EmptyPlace(), SlotLook.Flat => sprite.Ghost(), _ => sprite }).Faded(look == SlotLook.Faded ? 0.24f : 1).NoHit();
        footprints[slot] = footprint;
        keptClear.Add(slot);
        return slot;
    }

    Node AddSensor(Node slot)
    {
        var added = slot.OnLayer(PieceShape.SensorLayer).Add(new CircleCollider { Radius = Reach, IsTrigger = true });
        sensors.Add(added);
        if (Free || pieces.Exists(piece => !piece.isFixedPositionPuzzle))
            sensors.ForEach(KeepApart);
        return slot;
    }

    /// <summary>A free piece that touched two slots at once would settle on whichever it met first.</summary>
    void KeepApart(CircleCollider sensor)
    {
        foreach (var other in sensors.Where(other => other != sensor))
        {
            float apart = Vector2.Distance(page.ToLocal(sensor.Node.Position), page.ToLocal(other.Node.Position));
            sensor.Radius = MathF.Min(sensor.Radius, MathF.Max(apart / 2 - SensorRadius, SensorRadius));
        }
    }

    Footprint OnPage(Node thing)
    {
        var own = footprints.GetValueOrDefault(thing) ?? Footprint.Of(thing);
        return own.Posed(thing.Angle, thing.WorldScale.XY / page.WorldScale.XY).Shifted(page.ToLocal(thing.Position));
    }
}
