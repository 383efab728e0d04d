namespace Plinkaroo.Levels.TwistTheBottle;

[Template("TwistTheBottlePage")]
sealed class TwistTheBottleScene : LevelScene<TwistTheBottlePage>
{
    /// <summary>Where the bottle, the glass and the hamster stand on the party table.</summary>
    const float Table = -790;
    /// <summary>
    /// The bottle's frame is drawn at this scale, so that the cap's climb from its seat to the pop is about one cap's height
    /// on the screen. Its pictures are drawn at screen size and scaled back up inside it, so their outlines stay true.
    /// </summary>
    const float BottleScale = 0.42f;
    /// <summary>Where the middle of the bottle's frame stands: at the pop the cap's top is still under the top band, and the
    /// pop's throw carries it wholly off the top edge.</summary>
    const float BottleX = 200, BottleY = 150;
    /// <summary>Screen heights over the frame's middle: the lip of the neck under the cap, and the middle of the bottle's picture.</summary>
    const float Lip = 380, BottlePicture = -290;
    /// <summary>The cap's seat in the bottle's frame, where the rules start it.</summary>
    const float CapSeat = 482;
    /// <summary>The hamster holds its glass up under the left of the lip, where the foam spills over and drops.</summary>
    const float GlassX = BottleX - 245, GlassY = -16;
    /// <summary>The inside of the glass's bowl, in the glass's units: what the foam lands on.</summary>
    static readonly Vector2[] Bowl =
        [(-122, 152), (-118, 90), (-102, 30), (-72, -14), (-36, -40), (0, -48), (36, -40), (72, -14), (102, 30), (118, 90), (122, 152)];
    /// <summary>The sorting of the pictures round the foam, which the rules draw at 5 while it leaves the neck and at 20 after.</summary>
    const int BottleOrder = 2, HamsterOrder = 3, GlassBackOrder = 4, DrinkOrder = 22, FoamHeadOrder = 23, GlassFrontOrder = 24,
        PawsOrder = 26, ClothOrder = 30;

    /// <summary>A point given in screen units from the middle of the bottle's frame, in the frame's own units.</summary>
    static Vector2 InBottle(float x, float y) => (x / BottleScale, y / BottleScale);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tableTop").At(0, Table - 30).NoHit();

        const float up = 1 / BottleScale;
        var bottle = page.Child("bottle").AnchoredTo(0.5f + BottleX / 1440, (BottleY + 1280) / 2560)
            .Sized(480 * up, 1280 * up).Scaled(BottleScale).Depth(BottleOrder);
        bottle.Image("bottle").At(InBottle(0, BottlePicture)).Scaled(up).NoHit().KeepsCheerOff(520);
        var cap = bottle.Image("capShell").Named("bottleCap").At(0, CapSeat).Scaled(up);
        var band = cap.RawImage("capBand").At(0, -20).NoHit();
        band.Get<RawImage>().Wrap = Wrap.Repeat;
        cap.Image("capTop").NoHit();
        // The foam spills over the left of the lip, and the drops that miss the glass have run off the table's edge by the check.
        bottle.Child("posL").At(InBottle(-80, Lip + 10));
        bottle.Child("posR").At(InBottle(-50, Lip + 10));
        bottle.Child("posCheck").At(InBottle(0, -880 - BottleY));

        var hamster = page.Image("hamsterCalm").Named("hamster").At(GlassX - 55, Table + 340).NoHit().Depth(HamsterOrder);
        hamster.IsAFace(200);
        hamster.With<HamsterLooks>();

        var glass = page.Child("glass").At(GlassX, GlassY).Sized(300, 340);
        glass.Image("glassBack").NoHit().Depth(GlassBackOrder);
        var drink = glass.Image("glassDrink").Named("drink").At(0, 46).NoHit().Filled(Fill.FromBottom, 0).Depth(DrinkOrder);
        var head = glass.Image("glassFoam").Named("foamHead").At(0, 150).NoHit().Depth(FoamHeadOrder).Hide();
        glass.Image("glassFront").NoHit().Depth(GlassFrontOrder);
        glass.Body(BodyType.Static).ChainCollider(Bowl).Surface(friction: 0.6f, bounce: 0);
        glass.Add(new GlassFills { drink = drink, head = head, bowl = Rect.Between((-122, -50), (122, 152)) });
        hamster.Image("hamsterPaws").NoHit().Depth(PawsOrder);

        page.Image("tableCloth").At(0, Table - 90 - 170).NoHit().Depth(ClothOrder);

        // Foam drops pass through each other and settle in the glass.
        Physics.IgnoreLayers("Foam", "Foam");
        var pool = page.Child("parPool");
        pool.Image("foamBubble").Named("par").NoHit().Hide()
            .Body(BodyType.Dynamic, gravity: 3, mass: 2).CircleCollider(30).OnLayer("Foam").Surface(friction: 0.6f, bounce: 0)
            .With(new UIDepth { order = 5 });

        float capY = BottleY + CapSeat * BottleScale;
        page.Image("twistBoth").Named("arrows").At(BottleX, capY - 120).NoHit().Depth(12).With(new TwistArrow { offset = (0, -120) });
        page.Image("popBurst").Named("pop").At(BottleX, BottleY + Lip + 60).NoHit().Depth(14).Faded(0).With<PopBurst>();
        page.FirstMoveHint(cap, page.Child("hintTo").At(BottleX - 520, capY + 100));

        glass.CelebratesOnWin(kind: Celebration.Shine);
    }
}

/// <summary>The curved arrow round the cap: it rides up with it, points the way that loosens once the first drag has chosen it, and goes at the pop.</summary>
sealed class TwistArrow : Controller<TwistTheBottlePage>
{
    public Vector2 offset;
    bool chosen, gone;

    protected override void OnLateFrame()
    {
        if (gone)
            return;
        if (page.isOk)
        {
            gone = true;
            Node.FadeTo(0, 0.15f);
            return;
        }
        Node.Position = page.bottleCap.Position + (Vector3)(offset / Screen.UnitsPerWorldUnit);
        if (page.firstDecide && !chosen)
        {
            chosen = true;
            Node.Sprite = Art["twistRight"];
            if (!page.isRight)
                Node.Scale = (-1, 1, 1);
        }
    }
}

/// <summary>The hamster looks on as the cap climbs: hopeful, then eager, amazed at the pop, and overjoyed at the win.</summary>
sealed class HamsterLooks : Controller<TwistTheBottlePage>
{
    string shown = "hamsterCalm";

    protected override void OnFrame()
    {
        string face = page.IsWin ? "hamsterJoy" : page.isOk ? "hamsterWow" : page.range > 0.5f ? "hamsterEager" : page.range > 0.15f ? "hamsterHope" : "hamsterCalm";
        if (face == shown)
            return;
        shown = face;
        Node.Sprite = Art[face];
    }
}

/// <summary>The drink rises in the glass as the foam that lands in it settles, and froths over the top once it is full.</summary>
sealed class GlassFills : Controller<TwistTheBottlePage>
{
    /// <summary>How many drops of foam fill the glass.</summary>
    const int Full = 26;

    public Node drink = null!, head = null!;
    public Rect bowl;
    bool frothed;

    protected override void OnFrame()
    {
        if (!page.isOk)
            return;
        int caught = page.parPrefab.Parent!.Children.Count(par => par.ActiveInTree && bowl.Contains(Node.ToLocal(par.Position).XY));
        float level = Maths.MoveTowards(drink.FillAmount, Maths.Clamp01(caught / (float)Full), Time.Delta * 0.8f);
        drink.FillAmount = level;
        if (level > 0.9f && !frothed)
        {
            frothed = true;
            head.PopIn(1.1f, 0.2f, 0.1f);
        }
    }
}

/// <summary>A bang of light at the open neck as the cap shoots off.</summary>
sealed class PopBurst : Controller<TwistTheBottlePage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.isOk)
            return;
        done = true;
        Node.Alpha = 1;
        Node.PopIn(1.15f, 0.12f, 0.1f);
        Node.FadeTo(0, 0.35f).Delay(0.6f);
    }
}
