namespace Plinkaroo.Levels.BrickPatching;

[Template("BrickPatchingPage")]
sealed class BrickPatchingScene : LevelScene<BrickPatchingPage>
{
    /// <summary>How far the back of a gap seems to lie in from its edges.</summary>
    const float Recess = 36;

    static readonly Vector2 Whole = (320, 180);
    static readonly Vector2 Half = (160, 180);

    /// <summary>The middles of the gaps brick1, brick2…, in the wall, which stands in the middle of the page.</summary>
    static readonly Vector2[] Gaps = [(-160, 450), (320, 270), (0, -90), (-560, 270), (560, -90), (-480, -270), (320, -450), (-480, -630)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The new bricks are thrown in from the sides, so nothing waits at the foot of the wall: the pallet stays out of the
        // picture, and the garden in front of the wall is seen from the start.
        page.Image("pallet").At(0, -1010).NoHit().Hide();
        page.Image("wall").CelebratesOnWin(0.2f, kind: Celebration.Party);
        // Mum painted the mural; she stands on the grass in front of it, looks up at each brick that goes home, and is glad
        // when it is whole.
        page.Person("mumCalm", (480, -1225)).Scaled(0.36f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachBrick { wow = "mumWow" });
        // Her little one plays on the grass beside her from the start, and claps too at each brick that goes home.
        page.Person("toddlerCalm", (-330, -1225)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachBrick { wow = "toddlerWow" });
        var (slots, oldBricks, newBricks) = (page.Child("brickSlots"), page.Child("oldBricks"), page.Child("newBricks"));
        foreach (var (i, spot) in Gaps.Index())
        {
            var gap = slots.Box($"brick{i + 1}", Hue.Ink).At(spot);
            bool isHalf = BrickPatchingPage.TagOf(gap) == "BBB";
            Deepen(gap.Sized(isHalf ? Half : Whole));
            Crack(oldBricks.Child(gap.Name).Sized(gap.Size).At(spot), Art[isHalf ? "oldHalf" : "oldBrick"]);
            AddNewBrick(newBricks, gap);
        }
        // The painted bricks come only once the cracked ones are out: then a hand shows the first one going home.
        page.FirstMoveHint([newBricks["brick1"]], slots["brick1"],
            until: () => newBricks.Children.Any(brick => brick.Get<BrickPatchingController>().IsOk));
        Page.crumbs = page.Spawner("waterDropCollection", pool => pool.Image("chip").Named("waterDropTemp"));
        Page.crumbs.Node.Ordered(20);
    }

    /// <summary>Gives a gap a floor and a side that run back into the wall.</summary>
    static void Deepen(Node gap)
    {
        var inside = gap.Size - new Vector2(12, 12);
        gap.Box("floor", Hue.Wood).Sized(inside.x, Recess).At(0, (Recess - inside.y) / 2)
            .Add(new BrickPatchingQuadController { topLeftOffset = (Recess, 0), topRightOffset = (-Recess, 0) });
        gap.Box("side", Hue.Brown).Sized(Recess, inside.y).At((inside.x - Recess) / 2, 0)
            .Add(new BrickPatchingQuadController { bottomLeftOffset = (0, Recess), topLeftOffset = (0, -Recess) });
    }

    static void Crack(Node brick, Sprite picture)
    {
        Vector2[][] pieces =
        [
            [(0, 0), (0, 1), (0.42f, 1), (0.32f, 0.72f), (0.48f, 0.5f), (0.27f, 0.27f), (0.33f, 0)],
            [(0.42f, 1), (1, 1), (1, 0.5f), (0.82f, 0.36f), (0.68f, 0.58f), (0.48f, 0.5f), (0.32f, 0.72f)],
            [(1, 0), (0.33f, 0), (0.27f, 0.27f), (0.48f, 0.5f), (0.68f, 0.58f), (0.82f, 0.36f), (1, 0.5f)],
        ];
        foreach (var outline in pieces)
        {
            var (piece, home) = picture.Cut([.. outline.Select(picture.Rect.PointAt)]);
            brick.Image(piece).At(home);
        }
    }

    void AddNewBrick(Node parent, Node gap)
    {
        var brick = parent.Child(gap.Name).Sized(gap.Size).Ordered(10).Hide();
        // A loose brick casts a shadow on the wall, so it reads as lying in front of the picture rather than part of it.
        brick.Box("lift", Hue.Ink).Sized(gap.Size).At(30, -34).Faded(0.3f).NoHit();
        var face = brick.Image(Art["wall"].Crop(Rect.Around(gap.Anchored, gap.Size))).Tinted(Color.Hex("eee6ec"));
        brick.Image("edge").Sized(gap.Size + new Vector2(32, 32)).NoHit();
        // A shine and a twinkle on a loose brick say it is a new piece to pick up, not a loose bit of the old wall.
        brick.Image("shine").Sized(gap.Size).NoHit();
        brick.Add(new BrickPatchingController { _imgModel = face });
        brick.Add<ShadowWhileLoose>();
    }
}

/// <summary>Someone who looks up in delight each time a painted brick settles into its own place.</summary>
sealed class GladOfEachBrick : Component
{
    /// <summary>The sprite of their delighted look.</summary>
    public string wow = "";

    int home;

    protected override void OnFrame()
    {
        var page = Node.Parent!.Get<BrickPatchingPage>();
        int now = page.Node["newBricks"].Children.Count(brick => brick.Get<BrickPatchingController>().IsOk);
        if (now > home && !page.IsWin)
            Node.Rejoice(wow);
        home = now;
    }
}

/// <summary>Shows a brick's shadow and shine only while it is not in its own place.</summary>
sealed class ShadowWhileLoose : Component
{
    protected override void OnFrame()
    {
        bool loose = !Node.Get<BrickPatchingController>().IsOk;
        Node["lift"].Show(loose);
        Node["shine"].Show(loose);
    }
}
