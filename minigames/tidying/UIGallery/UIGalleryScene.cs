namespace Plinkaroo.Levels.UIGallery;

[Template("UIGalleryPage")]
sealed class UIGalleryScene : LevelScene<UIGalleryPage>
{
    /// <summary>Each picture, where its outline is drawn on the wall, and where it stands at the start: two stacks of two
    /// on the floor, either side of the keeper, so that taking any one lets the one above it drop into its place.</summary>
    static readonly (string Name, Vector2 Wall, Vector2 Floor)[] Pictures =
    [
        ("mountains", (-300, 660), (430, -920)),
        ("cat", (300, 660), (-430, -920)),
        ("boat", (-300, 170), (-430, -520)),
        ("flowers", (300, 170), (430, -520)),
    ];

    /// <summary>The top of the oak floor, as the backdrop draws it.</summary>
    const float FloorTop = -1120;

    /// <summary>Where the keeper of the gallery stands, on the floor between the stacks.</summary>
    static readonly Vector2 Keeper = (0, -1160);

    /// <summary>The first visitors, and where they stop to look: where a stack stood, once both its pictures hang.</summary>
    static readonly (string Sprite, Vector2 Feet)[] Visitors = [("girlWow", (-420, -1180)), ("visitorWow", (420, -1180))];

    /// <summary>The pictures that stand on the floor on the given side of the keeper (-1 left, 1 right).</summary>
    public static IEnumerable<string> StackOn(int side) => Pictures.Where(p => MathF.Sign(p.Floor.x) == side).Select(p => p.Name);

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (name, wall, _) in Pictures)
        {
            page.Image("glow").Named(name + "Glow").At(wall.x, wall.y - 70).NoHit().Hide();
            page.Image(Art[name].EmptyPlace()).Named(name + "_").At(wall);
            page.Image("lampOff").Named(name + "Lamp").At(wall.x, wall.y + 230).Scaled(0.8f).NoHit();
        }
        var pictures = page.Child("pictures");
        foreach (var (name, _, floor) in Pictures.OrderBy(p => p.Floor.y))
            pictures.Image(name).Named(name).At(floor).Depth(150)
                .Body(gravity: 0, freezeRotation: true).BoxCollider().With<PictureController>();
        page.Child("floor").At(0, FloorTop - 50).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Person("keeperSad", Keeper).Named("keeper").Scaled(0.6f).SmilesOnWin("keeperJoy")
            .With(new BackToCalm { seconds = 0.8f, glad = "keeperCalm", gladNow = () => Page.pictures.Children.Any(Hangs) });
        foreach (var (sprite, feet) in Visitors)
            page.Person(sprite, feet).Named(sprite).Scaled(0.6f).NoHit().Hide();
        // The cheer's stars keep off the three heads, hair and hats too, where they stand at the end.
        foreach (var (x, y) in new Vector2[] { (0, -470), (-420, -650), (420, -490) })
            page.Child("keepClear").At(x, y).IsAFace(reach: 210);
        page.Child("watch").With<GalleryWatch>();
    }

    static bool Hangs(Node picture) => picture.GetOrNull<PictureController>() is { IsOk: true };
}

/// <summary>As each picture goes up its lamp comes on, its outline goes and the keeper gasps; when a stack is all hung a
/// visitor steps into its place to look, and at the end the whole lit wall is cheered.</summary>
sealed class GalleryWatch : Controller<UIGalleryPage>
{
    readonly HashSet<PictureController> seen = [];
    readonly HashSet<string> arrived = [];
    bool cheered;

    protected override void OnFrame()
    {
        foreach (var picture in page.pictures.Children.Select(c => c.GetOrNull<PictureController>()))
        {
            if (picture is null || !picture.IsOk || !seen.Add(picture))
                continue;
            var name = picture.Node.Name;
            page.Node[name + "_"].Hide();
            page.Node[name + "Lamp"].Sprite = Art["lampOn"];
            page.Node[name + "Glow"].Show();
            if (!page.IsWin)
                page.Node["keeper"].Sprite = Art["keeperWow"];
        }
        ComeIn("girlWow", -1);
        ComeIn("visitorWow", 1);
        if (page.IsWin && !cheered)
        {
            cheered = true;
            page.Celebrate(Rect.Around((0, 440), (1180, 860)));
        }
    }

    void ComeIn(string visitor, int side)
    {
        if (arrived.Contains(visitor) || !(page.IsWin || UIGalleryScene.StackOn(side).All(Hangs)))
            return;
        arrived.Add(visitor);
        WalkIn(page.Node[visitor], side);
    }

    bool Hangs(string picture) => page.pictures[picture].Get<PictureController>().IsOk;

    /// <summary>A visitor steps in from the screen's side to the spot the scene gave it.</summary>
    static void WalkIn(Node visitor, int side)
    {
        var spot = visitor.Anchored;
        visitor.At(spot.x + side * 700, spot.y).Show();
        visitor.AnchorJumpTo(spot, 24, 4, 0.8f);
    }
}
