namespace Plinkaroo.Levels.TwistTheBottle;

[Template("TwistTheBottlePage")]
sealed class TwistTheBottleScene : LevelScene<TwistTheBottlePage>
{
    /// <summary>The party table's top, where the bottle and the hamster stand.</summary>
    const float Table = -930;
    /// <summary>
    /// The bottle's frame is drawn at this scale, so that the cap's climb from its seat to the pop is a little less than the
    /// cap's own height: the tall cap slides up its thread and is just off the lip when it pops, and the pop's throw still
    /// carries it wholly off the top edge. Its pictures are drawn at screen size and scaled back up inside it, so their
    /// outlines stay true.
    /// </summary>
    const float BottleScale = 0.34f;
    /// <summary>Where the middle of the bottle's frame stands: at the pop the cap's top is still under the top band.</summary>
    const float BottleX = 220, BottleY = 325;
    /// <summary>Screen heights over the frame's middle: the lip of the neck under the cap, and the middle of the bottle's picture.</summary>
    const float Lip = 325, BottlePicture = -465;
    /// <summary>The cap's seat in the bottle's frame, where the rules start it.</summary>
    const float CapSeat = 482;
    /// <summary>The hamster holds its cup up under the left of the lip, where the fizz gushes over and drops.</summary>
    const float GlassX = BottleX - 255, GlassY = 104;
    /// <summary>The hamster's size, and where its raised paw sits under the middle of its picture.</summary>
    const float HamsterScale = 1.3f;
    static readonly Vector2 HamsterToGlass = (104, 564);
    /// <summary>The inside of the tumbler, in the cup's units: what the fizz lands on.</summary>
    static readonly Vector2[] Bowl = [(-152, 190), (-128, -180), (128, -180), (152, 190)];
    /// <summary>The sorting of the pictures round the foam, which the rules draw at 5 while it leaves the neck and at 20 after.</summary>
    const int BottleOrder = 2, HamsterOrder = 3, GlassBackOrder = 4, StreamOrder = 21, DrinkOrder = 22, FoamHeadOrder = 23, GlassFrontOrder = 24,
        PawsOrder = 26, ClothOrder = 30;

    /// <summary>A point given in screen units from the middle of the bottle's frame, in the frame's own units.</summary>
    static Vector2 InBottle(float x, float y) => (x / BottleScale, y / BottleScale);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tableTop").At(0, Table - 30).NoHit();

        const float up = 1 / BottleScale;
        var bottle = page.Child("bottle").AnchoredTo(0.5f + BottleX / 1440, (BottleY + 1280) / 2560)
            .Sized(520 * up, 1280 * up).Scaled(BottleScale).Depth(BottleOrder);
        bottle.Image("bottle").At(InBottle(0, BottlePicture)).Scaled(up).NoHit().KeepsCheerOff(540);
        var bottleDrink = bottle.Image("bottleDrink").At(InBottle(0, BottlePicture)).Scaled(up).NoHit().Filled(Fill.FromBottom, 1);
        bottle.Image("bottleFront").At(InBottle(0, BottlePicture)).Scaled(up).NoHit();
        var cap = bottle.Image("capShell").Named("bottleCap").At(0, CapSeat).Scaled(up);
        var band = cap.RawImage("capBand").At(0, -20).NoHit();
        band.Get<RawImage>().Wrap = Wrap.Repeat;
        cap.Image("capTop").NoHit();
        // The foam spills over the left of the lip, and the drops that miss the glass have run off the table's edge by the check.
        bottle.Child("posL").At(InBottle(-70, Lip + 10));
        bottle.Child("posR").At(InBottle(-30, Lip + 10));
        bottle.Child("posCheck").At(InBottle(0, Table + 50 - BottleY));

        var hamster = page.Image("hamsterCalm").Named("hamster").At(GlassX - HamsterToGlass.x, GlassY - HamsterToGlass.y)
            .Scaled(HamsterScale).NoHit().Depth(HamsterOrder);
        hamster.IsAFace(260);
        hamster.With<HamsterLooks>();

        var glass = page.Child("glass").At(GlassX, GlassY).Sized(375, 425);
        glass.Image("glassBack").NoHit().Depth(GlassBackOrder);
        var drink = glass.Image("glassDrink").Named("drink").At(0, 5).NoHit().Filled(Fill.FromBottom, 0).Depth(DrinkOrder);
        var head = glass.Image("glassFoam").Named("foamHead").At(0, 205).NoHit().Depth(FoamHeadOrder).Hide();
        glass.Image("glassFront").NoHit().Depth(GlassFrontOrder);
        glass.Body(BodyType.Static).ChainCollider(Bowl).Surface(friction: 0.6f, bounce: 0);
        glass.Add(new GlassFills { drink = drink, head = head, bowl = Rect.Between((-150, -182), (150, 190)) });
        bottleDrink.Add(new BottleEmpties { glassDrink = drink });
        // The fizz gushes from the lip in an arc down into the cup, until the cup is full.
        page.Image("pourStream").Named("stream").At(BottleX - 170, BottleY + Lip - 204).Scaled(1.2f).NoHit().Depth(StreamOrder).Faded(0)
            .With(new PourStream { glassDrink = drink });
        hamster.Image("hamsterPaws").NoHit().Depth(PawsOrder);

        page.Image("tableCloth").At(0, Table - 90 - 170).NoHit().Depth(ClothOrder);

        // Foam drops pass through each other and settle in the glass.
        Physics.IgnoreLayers("Foam", "Foam");
        var pool = page.Child("parPool");
        pool.Image("foamBubble").Named("par").NoHit().Hide()
            .Body(BodyType.Dynamic, gravity: 3, mass: 2).CircleCollider(36).OnLayer("Foam").Surface(friction: 0.6f, bounce: 0)
            .With(new UIDepth { order = 5 });

        float capY = BottleY + CapSeat * BottleScale;
        page.Image("twistBoth").Named("arrows").At(BottleX, capY - 60).NoHit().Depth(12).With(new TwistArrow { offset = (0, -60) });
        page.Image("popBurst").Named("pop").At(BottleX, BottleY + Lip + 20).NoHit().Depth(14).Faded(0).With<PopBurst>();
        // The hint takes the cap high on its ridges, so that the hand leaves the thread under it in view.
        page.FirstMoveHint(cap.Child("grip").At(70, 110), page.Child("hintTo").At(BottleX - 520, capY + 110));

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

/// <summary>The drink in the bottle goes down as the glass fills, from its full line to just over the label.</summary>
sealed class BottleEmpties : Controller<TwistTheBottlePage>
{
    /// <summary>The share of the bottle's picture, from its foot, that the drink fills when full and when the glass is full.</summary>
    const float Full = 0.58f, Poured = 0.45f;

    public Node glassDrink = null!;

    protected override void OnFrame()
    {
        if (page.isOk)
            Node.FillAmount = Maths.Lerp(Full, Poured, glassDrink.FillAmount);
    }
}

/// <summary>The stream of fizz from the open neck into the cup: it gushes at the pop and dries up once the cup is full.</summary>
sealed class PourStream : Controller<TwistTheBottlePage>
{
    public Node glassDrink = null!;
    bool started, stopped;

    protected override void OnFrame()
    {
        if (!page.isOk || stopped)
            return;
        if (!started)
        {
            started = true;
            Node.FadeTo(1, 0.08f);
            return;
        }
        if (glassDrink.FillAmount < 0.95f)
            return;
        stopped = true;
        Node.FadeTo(0, 0.4f);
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
