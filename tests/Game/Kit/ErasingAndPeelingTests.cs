/*
 * Checks how masks are wiped and how strips, corners and stickers peel, by driving a running game
 * and reading back pixels and state. xUnit builds the class anew for each test, so the constructor
 * starts the game and takes the page first. Mask tests put a 400 by 400 layer on that page with
 * Lay, then paint it directly or rub it through DragBy. DragBy presses at the middle of the
 * screen, so whatever it should move has to lie there. Progress carries over between drags within
 * a test, so their order matters.
 */
using Plinkaroo.LevelPlay;
using Plinkaroo.Tests.Core;

namespace Plinkaroo.Tests.Kit;

public sealed class ErasingAndPeelingTests : CoreGame
{
    readonly Node page;

    public ErasingAndPeelingTests()
    {
        Start();
        page = Enter(1).Node;
    }

    [Theory]
    [InlineData(false, 1f, 300, 0)]
    [InlineData(false, 0.51f, 210, 210)]
    [InlineData(true, 1f, 0, 300)]
    [InlineData(true, 1f, -180, 240)]
    public void OneLongJumpCleansTheWholeBandAndCountsEachPixelOnce(bool isBox, float force, float dx, float dy)
    {
        var dirt = Lay(new DirtMask { cleanForce = force });
        var brush = isBox ? BrushShape.Box(40, 40) : BrushShape.Disc(20);
        var jump = new Vector2(dx, dy);
        dirt.Paint(Screen.Center - jump / 2, brush);
        dirt.Paint(Screen.Center + jump / 2, brush);
        var side = jump.Perpendicular.Normalized;
        // These points lie 14 from the stroke's middle line, inside the brush's half width of 20.
        // The slanted box reaches furthest sideways, 20 * (0.6 + 0.8) = 28, which is still well
        // short of the 44 checked next.
        Assert.All(Layout.Row(60, -jump * 0.45f, jump * 0.45f), point => Assert.Equal(0, dirt.DirtAt(Screen.Center + point + side * 14)));
        // Beyond the thinned edge the dirt is untouched.
        Assert.Equal(1, dirt.DirtAt(Screen.Center + side * 44));
        Assert.Equal(400 * 400 - dirt.ActiveTexture.CountOpaque(0), dirt.CurCleanPixelCount);
    }

    [Fact]
    public void ALoadRunsOutAndAMaskIsCleanOnlyBeyondItsShare()
    {
        var dirt = Lay(new DirtMask { okPrecent = 0.5f });
        // Exactly half of the 160000 pixels, under a brush larger than the layer, so only the load
        // can stop the wiping.
        int load = 400 * 200;
        Assert.Equal(400 * 200, dirt.Paint(Screen.Center, BrushShape.Box(900, 900), ref load));
        // Half is not beyond a share of 0.5, so the mask is not finished yet.
        Assert.Equal((0, false), (load, dirt.IsOk));
        Assert.All(dirt.DirtyPoints(), point => Assert.True(point.y > page.Position.y));
        Assert.True(dirt.PaintCircle(Screen.Center + (0, 100), 2));
        Assert.True(dirt.IsOk);
        Assert.False(dirt.PaintCircle(Screen.Center + (0, 150), 20));
    }

    [Fact]
    public void WorldSizesAllowForTheLayersScaleAndSprayChangesNoPixel()
    {
        var layer = Lay(new ErasableLayer());
        layer.Node.Scaled(2).Turned(30);
        // On a layer scaled by two, 200 screen units become 100 pixels, so the disc holds about pi
        // * 100 * 100 = 31416 of them.
        float radius = 200 / Screen.UnitsPerWorldUnit;
        Assert.InRange(layer.DrawMask(page.Position, radius, radius), 31300, 31500);
        Assert.Equal((0, 0), (layer.DrawMask(page.Position, radius, radius), layer.CurCleanPixelCount));
        // Radii of 100 and 50 pixels give pi * 100 * 50 = 15708, and the earlier spray does not
        // keep these from counting.
        layer.PaintEllipse(page.Position, radius, radius / 2);
        // The ellipse itself, and some of its ragged edge.
        Assert.InRange(layer.CurCleanPixelCount, 15600, 15700 * 1.35f * 1.35f);
    }

    [Fact]
    public void PaintComesInWhereItIsRubbed()
    {
        var paint = Lay(new TextureErase { reveals = true });
        paint.CheckPaint(Screen.Center);
        // With reveals set, a rubbed pixel turns opaque, so the tally is checked against opaque
        // pixels rather than empty ones.
        Assert.Equal(paint.erasedPixels, paint.ActiveTexture.CountOpaque(254 / 255f));
        Assert.Equal(255, paint.ActiveTexture[200, 200].a);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.51f)]
    public void AStrokesEdgeIsRaggedAndSoftAndNoDeeperForGoingOverIt(float force)
    {
        // Finishing takes more than the share, which 1 rules out, so the mask still accepts the
        // second wipe.
        var dirt = Lay(new DirtMask { cleanForce = force, okPrecent = 1 });
        void Wipe()
        {
            // Dabs are joined to the last point, which closes the gaps between them. Without the
            // reset, the second wipe would begin with a line from 150 back to -150.
            dirt.ResetLastPoint();
            foreach (float x in (float[])[-150, -50, 50, 150])
                dirt.Paint(Screen.Center + (x, 0), BrushShape.Disc(40));
        }
        Wipe();
        // Where the dirt comes back to half, in each column along the stroke's upper side.
        var edge = Enumerable.Range(-120, 240).Select(x => Enumerable.Range(0, 80).First(y => dirt.DirtAt(Screen.Center + (x, y)) >= 0.5f)).ToArray();
        // At full force the halfway line falls between the radius, 40, and 1.35 times it, 54. A
        // weaker dab may leave more dirt near the rim, so there just the outer limit is held.
        Assert.All(edge, y => Assert.InRange(y, force < 1 ? 0 : 40, 54));
        Assert.InRange(edge.Max() - edge.Min(), 6, 14);
        // Ragged, but not speckled.
        Assert.InRange(edge.Zip(edge.Skip(1), (a, b) => Math.Abs(a - b)).Average(), 0.2, 2);
        Assert.Contains(Enumerable.Range(40, 14), y => dirt.DirtAt(Screen.Center + (0, y)) is > 0.1f and < 0.9f);
        var once = (dirt.CurCleanPixelCount, dirt.ActiveTexture.CountOpaque(0.3f));
        Wipe();
        if (force == 1)
            Assert.Equal(once, (dirt.CurCleanPixelCount, dirt.ActiveTexture.CountOpaque(0.3f)));
        Assert.Equal(400 * 400 - dirt.ActiveTexture.CountOpaque(0), dirt.CurCleanPixelCount);
    }

    [Fact]
    public void AFingerEndsEitherKindOfMaskOnce()
    {
        int ends = 0;
        // Both masks lie in the same place. The one laid last takes the first drag, and the other
        // stays active until the second.
        Erasable[] masks =
        [
            Lay(new EraseTransparentMask { brushSize = (300, 300), useBezier = true, OnEndEraseFunc = () => ends++ }),
            Lay(new SmearEraseMask { brushSize = 300, eraserEndEvent = () => ends++ }),
        ];
        DragBy((90, 0));
        Assert.Equal((1, true, false), (ends, masks[0].Node.Active, masks[1].Node.Active));
        DragBy((90, 0));
        Assert.Equal((2, false), (ends, masks[0].Node.Active));
    }

    [Theory]
    [InlineData(0.08f, 1f)]
    [InlineData(1f, 0.95f)]
    public void NoStainWaitsForDirtThatCannotBeSeen(float alpha, float force)
    {
        var stain = Lay(new EraseTransparentMask { brushSize = (300, 300), cleanForce = force, touchesOnce = true });
        stain.rawImage.Texture = new Texture(400, 400, new Color(1, 1, 1, alpha));
        // The faint stain is hardly touched; the solid one is rubbed all over, by a brush that leaves a trace.
        stain.brushSize *= alpha;
        // The brush is now 24 across for the faint stain and 300 for the solid one, where a single
        // pass at 0.95 leaves about 0.05.
        DragBy((90, 0));
        Assert.True(stain.IsOk);
    }

    [Fact]
    public void ANewStrokeIsNotJoinedToTheLast()
    {
        var cover = Lay(new TextureErase());
        foreach (float x in (float[])[-150, 150])
        {
            Game.Input.Press(0, Screen.Center + (x, 0));
            Game.Step();
            Assert.True(cover.CheckPaint(Input.Position));
            // The step after the release lets the game see the finger lifted before it comes down
            // on the other side; a joined stroke would cross the middle.
            Game.Input.Release(0);
            Game.Step();
        }
        Assert.Equal(1, cover.DirtAt(Screen.Center));
    }

    [Fact]
    public void ARefilledCoverIsWholeAgainAndCountsFromNothing()
    {
        var cover = Lay(new TextureErase { okPrecent = 0.1f });
        Assert.True(cover.Stamp(Screen.Center, BrushShape.Box(200, 200)));
        Assert.True(cover.CheckOk());
        int total = cover.TotelDirtyPixelCount;
        cover.Refill();
        Assert.Equal((0, false, total), (cover.CurCleanPixelCount, cover.IsOk, cover.TotelDirtyPixelCount));
        Assert.Equal(1, cover.DirtAt(Screen.Center));
        Assert.Equal(400 * 400, cover.ActiveTexture.CountOpaque(0.99f));
        // It wipes and tallies as it did the first time.
        Assert.True(cover.Stamp(Screen.Center, BrushShape.Box(200, 200)));
        // The ragged edge may add up to 10 pixels on each side.
        Assert.InRange(cover.CurCleanPixelCount, 200 * 200, 220 * 220);
    }

    [Fact]
    public void DirtKeepsToTheShapeAndOffItsOutline()
    {
        var ball = page.Child("ball").Sized(400, 400);
        ball.Add(new Image { Sprite = Sprite.Disc });
        var dirt = ball.Dirt().Add<DirtMask>();
        // The disc's radius is 200, so the dirt must stop between 5 and 15 pixels inside its
        // outline.
        Assert.InRange(dirt.TotelDirtyPixelCount, MathF.PI * 185 * 185, MathF.PI * 195 * 195);
    }

    [Theory]
    [InlineData(StickerDirection.Left, -1, 0, 0.4f)]
    [InlineData(StickerDirection.Up, 0, 1, -0.4f)]
    public void AStripFollowsTheFingerAndFliesOffOnce(StickerDirection direction, float dx, float dy, float ratio)
    {
        int flown = 0;
        var strip = page.PeelStrip("strip", "circle", direction, new StickerComponent { IsReal = true, AutoRefresh = false, OnComplete = () => flown++ });
        var pull = new Vector2(dx, dy) * strip.Node.Width;
        DragBy(pull * 0.5f);
        Assert.Equal(ratio, strip.ratio, 0.001f);
        Assert.Equal(0.6f, strip.mainImage.FillAmount, 0.001f);
        // Pulling half a width peels 0.4 of the strip. The fold then lies 0.1 widths behind the
        // middle, and a back mirrored about it has its centre twice as far, at -0.2.
        Near(pull * -0.2f, strip.backImage.Node.Anchored);
        DragBy(-pull);
        Assert.Equal(ratio, strip.ratio, 0.001f);
        DragBy(pull);
        Assert.Equal(1, flown);
    }

    [Fact]
    public void AStripThatPeelsAtItsOwnSpeedIgnoresAPullAcrossIt()
    {
        var strip = page.PeelStrip("strip", "circle", StickerDirection.Right, new StickerComponent { AutoRefresh = false });
        DragBy((0, 300));
        Assert.Equal(0, strip.ratio);
        DragBy((300, 0));
        Assert.True(strip.ratio < 0);
    }

    /// <summary>Before it is peeled, the strip's back waits beside it, unseen: a press there is not on the strip.</summary>
    [Fact]
    public void AnUnpeeledStripTakesNoPressBesideIt()
    {
        var strip = page.PeelStrip("strip", "circle", StickerDirection.Right, new StickerComponent { IsReal = true, AutoRefresh = false });
        // This puts the hidden back, not the front, under the middle of the screen where DragBy
        // presses.
        strip.Node.At(strip.Node.Width, 0);
        DragBy((200, 0));
        Assert.Equal(0, strip.ratio);
    }

    [Fact]
    public void ACornerKeepsItsFoldAndForgetsAPullTheWrongWay()
    {
        var piece = page.Box("piece", Color.White).Sized(600, 300).Add(new Ticket { gain = 2, dragDistance = 500 / Screen.UnitsPerWorldUnit });
        // This pull goes the wrong way and must leave no debt: the fold below comes from the next
        // drag alone.
        DragBy((-200, 200));
        DragBy((100, -100));
        var fold = (PeelMaterial)piece.Node.Get<Image>().Material!;
        Near((2, (1 - 100 / 300f) - 2 * 100 / 600f), (fold.K, fold.B));
        Assert.False(piece.isOk);
        DragBy((100, -100));
        Assert.True(piece.isOk);
    }

    [Fact]
    public void AFoilClosesWhenPulledBackAndFliesOffNearTheEnd()
    {
        var foil = page.Box("foil", Color.White).Sized(400, 400).Add(new Foil { gain = (1, 1) });
        DragBy((0, -200));
        Assert.Equal(0.5f, foil.Ratio, 0.001f);
        // Going 300 back from 200 stops at closed instead of reaching -0.25.
        DragBy((0, 300));
        Assert.Equal(0, foil.Ratio);
        DragBy((0, -360));
        Assert.True(foil.IsOk && foil.Node.Y < -1000);
    }

    [Fact]
    public void AStickerFliesHomeUnlessItReachesItsBoxAndIsNotPlacedOnAnother()
    {
        var first = Stick();
        DragBy((0, -600));
        Near(Vector2.Zero, first.Node.Anchored);
        // The box spans y 550 to 650, so a pull of 1000 is held at its upper edge.
        DragBy((0, 1000));
        Assert.True(first.isOk);
        Assert.Equal(650, first.Node.Y, 1f);
        var second = Stick();
        DragBy((0, 1000));
        // The second label reaches the box too, but with one on the other neither counts as
        // placed, and the first loses the isOk it had.
        Assert.Equal((true, false, false), (second.isLimit, first.isOk, second.isOk));

        Decal Stick() => page.Box("label", Color.White).Sized(200, 200).Body(gravity: 0, drag: 20).BoxCollider()
            .Add(new Decal { XYRange = Rect.Around((0, 600), (100, 100)) });
    }

    /// <summary>
    /// The texture has one pixel per unit of size, so distances on an unscaled layer read as
    /// pixels. The image goes on before the layer that works on it.
    /// </summary>
    T Lay<T>(T layer) where T : Erasable
    {
        var node = page.Child("dirt").Sized(400, 400);
        node.Add(new RawImage { Texture = new Texture(400, 400, Color.White) });
        return node.Add(layer);
    }

    /// <summary>From the middle of the screen, in five moves; then a second passes.</summary>
    void DragBy(Vector2 by)
    {
        Game.Input.Press(0, Screen.Center);
        Game.Step();
        for (int move = 1; move <= 5; move++)
        {
            // Counting from 1 makes the last move land exactly on the full distance.
            Game.Input.Move(0, Screen.Center + by * move / 5);
            Game.Step();
        }
        Game.Input.Release(0);
        for (int frame = 0; frame < Game.FrameRate; frame++)
            Game.Step();
    }

    sealed class Decal : BoxedSticker<Level>
    {
        protected override void OnUnstuck() { }
    }

    sealed class Foil : SweepPeel<Level>
    {
        protected override void OnPeelOff() { }
    }

    sealed class Ticket : CornerPeel<Level>
    {
        protected override void OnTear() { }
    }
}
