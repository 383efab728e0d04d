namespace Plinkaroo.Levels.Cleanglassbottle;

[Template("CleanglassbottlePage")]
sealed class CleanglassbottleScene : LevelScene<CleanglassbottlePage>
{
    /// <summary>
    /// Where the label's sheet waits, on the counter right under the bottle where it is later offered, so that it never moves
    /// away, and where the brush lies, on the tea towel along the front.
    /// </summary>
    static readonly Vector2 LabelRest = (0, -762), BrushRest = (-250, -1095);

    /// <summary>
    /// The bottle, its clips and its shadow hang in a holder set so that the clean bottle, once turned up, stands with its foot
    /// on the counter top. The brush, the cork and the label are drawn at the same size, to fit the bottle.
    /// </summary>
    const float Smaller = 0.93f;

    static readonly Vector2 StageAt = (0, 80);

    /// <summary>The marks that guide the brush, on the bottle as it hangs neck down.</summary>

    static readonly Vector2[] Marks = [(0, -500), (-50, 0), (50, 0), (0, -130), (0, -170)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var stage = page.Child("stage").At(StageAt).Scaled(Smaller, Smaller, 1);
        // The clips stay up on the rail at their own size when the finished bottle is brought nearer.
        var rail = page.Child("rail").At(StageAt).Scaled(Smaller, Smaller, 1);
        var tools = page.Child("tools").Scaled(Smaller, Smaller, 1);
        // Once it is clean the bottle is turned up out of the clips, and its shadow shows under its foot.
        // The shadow lies on the counter under the standing foot; when the cork is pushed home the bottle settles back down
        // by its lift, and its last shadow waits there.
        var standingShadow = stage.Image("footShadow").At(0, StaysOnCounter.Foot).NoHit().Hide();
        page.Child("standingShadow").Add(new ShownWhile { shown = standingShadow, when = () => Page.isOk && !Page.IsWin });
        Page.footShadow = stage.Image("footShadow").At(0, StaysOnCounter.Foot - StaysOnCounter.Lift).NoHit().Hide();
        var stand = stage.Child("stand");
        var glass = Page.glass = stand.Child("glass").At(0, 470);
        AddPlug(glass.HitArea("plug", 260, 300).At(0, -540));
        var dirt = glass.Image("bottle").NoHit().Stain("sludge", at: (0, 175)).Named("rawImage").Add<CleanglassDirtController>();
        glass.Image("bottleShine").NoHit();
        // At the end a gleam of light runs across the clean glass, again and again.
        var gleamMask = glass.Image("bottle").Named("gleamMask").Masking(showPicture: false).NoHit();
        var gleam = gleamMask.Image("gleam").At(-GleamsWhenDone.Reach, 0).Turned(20).NoHit().Hide();
        gleamMask.Add(new GleamsWhenDone { gleam = gleam });
        // A pale patch of clean glass behind the label's place, so that the place shows on the teal.
        var slot = glass.Child("labelSlot").At(0, 170).Turned(180).Hide();
        slot.Image("slotPatch").NoHit();
        var emptyPlace = slot.Image(Art["label"].EmptyPlace()).NoHit();
        foreach (var (i, mark) in Marks.Index())
            glass.Child($"glassPos0{i + 1}").At(mark);
        // The clips on the rail hold the bottle neck down, and swing open once it is turned up clean.
        var clamp = rail.Image("clamp").At(0, 840).NoHit();
        var clampOpen = rail.Image("clampOpen").At(0, 840).NoHit();
        page.Child("clampShut").Add(new ShownWhile { shown = clamp, when = () => !Page.isOk });
        page.Child("clampOpened").Add(new ShownWhile { shown = clampOpen, when = () => Page.isOk });
        page.Child("outPos01").At(-300, 0);
        page.Child("outPos02").At(300, 0);
        AddBrush(page.Child("brushObject").At(BrushRest).Depth(80).Hide(), dirt);
        // Once the brush has landed, a hand shows it going up into the neck until the scrubbing starts.
        page.FirstMoveHint([Page.brushCol.Node], to: glass["glassPos01"], until: () => Page.brushCol.IsHeld || Page.isOk);

        // The brush lies on its towel until it is wanted, and is laid back there once the bottle is clean, where it stays to the end.
        var brushShadow = tools.Image("brushShadow").At(BrushRest / Smaller + (10, -50)).NoHit();
        page.Child("brushShadowShown").Add(new ShownWhile { shown = brushShadow, when = () => !Page.brushCol.Node.Active || Page.isOk });
        var restingBrush = tools.Child("restingBrush").At(BrushRest / Smaller).Turned(-90).NoHit();
        var restingWire = restingBrush.Child("wire");
        restingBrush.Image("brushHandle").At(Art["brushHandle"].Rect.Center);
        var restingHead = restingBrush.Image("sponge").At(0, 350);
        restingWire.Rope(Hue.Steel, 18).Through(restingBrush, restingBrush.Child("bend").At(0, 200), restingHead);
        page.Child("brushRest").Add(new ShownWhile { shown = restingBrush, when = () => !Page.brushCol.Node.Active || Page.isOk });
        // The new label waits on its sheet on the mat from the start, and hops over once the inside is clean.
        var sheet = page.Image("backing").Named("sticker03").At(LabelRest).Scaled(Smaller, Smaller, 1);
        var label = sheet.Image("label").BoxCollider();
        label.Add(new StickerGlassLabelController { slot = slot, basicDragDistance = 32, setDragDistance = 32 });
        // The dashed rim says "empty" only until the label is on.
        page.Child("slotRim").Add(new ShownWhile { shown = emptyPlace, when = () => !label.Get<StickerGlassLabelController>().isOk });
        // Once the inside is clean, a hand shows the label going from its sheet to its place on the glass.
        page.Child("labelHint").Add(new HintsOnceClean { from = label, to = slot, done = () => label.Get<StickerGlassLabelController>().isOk });
        // The cork that popped lands on the mat, and is back in the neck at the end.
        var restingCork = tools.Image("corkLying").Named("restingCork").At(new Vector2(-540, -330) / Smaller).Turned(-3).NoHit();
        var corkHome = page.Child("corkRest").Add(new CorkHopsHome { cork = restingCork, neck = new Vector2(0, 768) / Smaller });
        page.Child("corkRestShown").Add(new ShownWhile { shown = restingCork, when = () => Page.plugCol.IsLocked && !corkHome.home });
        // Grandma, whose bottle it is, watches from the mat's corner and is glad of it at the end.
        var grandma = page.Person("grandmaCalm", (452, -1250)).Scaled(0.74f).SmilesOnWin();
        grandma.Add<MarvelsAtEachStep>();
        grandma.Add(new BackToCalm { seconds = 0.9f });
        // Her delight at the end rises over her head as a few hearts.
        Vector2[] hearts = [(420, -150), (515, -80), (600, -170)];
        grandma.Add(new HeartsOnWin { hearts = [.. hearts.Select(at => page.Image("heart").At(at).Scaled(0.55f).NoHit().Hide())] });
        Page.stars = page.StarRoot((-440, 250), (400, 380), (470, -330), (-330, -480)).Named("stars");
    }

    void AddPlug(Node plug)
    {
        // A cord with a ring hangs from the cork, so that the pull has something to hold.
        var cord = plug.Child("cord");
        // The cork stretches and tips as it is pulled, bent on three bones down its length; the cord hangs from its pulled end.
        var item = plug.Bent("cork").Named("Item").Bones(Row(3, (0, 110), (0, -110)));
        var ring = plug.Image("pullRing").At(0, -180);
        item.SiblingIndex = cord.SiblingIndex;
        cord.Rope(Hue.Red, 20).Through(item[2], ring);
        plug.Image("arrow").Named("hint").At(-170, -190).Turned(180).Faded(0.7f).NoHit();
        Page.plugCol = plug.Add(new CleanGlassPlugController { bone03 = item[1], bone04 = item[2] });
        ring.Add(new PullRing { plug = Page.plugCol });
        ring.Scaled(1.45f);
        // Once the cork is pushed home at the end, its cord and ring are tucked away.
        Page.Node.Child("ringShown").Add(new ShownWhile { shown = ring, when = () => !Page.IsWin });
        Page.Node.Child("cordShown").Add(new ShownWhile { shown = cord, when = () => !Page.IsWin });
        Page.Node.FirstMoveHint(ring, plug.Child("pullTo").At(0, -420));
    }

    void AddBrush(Node holder, CleanglassDirtController dirt)
    {
        var handle = Art["brushHandle"];
        var brush = holder.HitArea("brush", 240, 900).Scaled(Smaller, Smaller, 1);
        var shadow = brush.Child("shadow").At(30, 0);
        shadow.Image(handle.Ghost()).At(handle.Rect.Center);
        var wire = brush.Child("wire");
        var neck = brush.Child("checkPos").At(0, 350);
        brush.Image(handle).At(handle.Rect.Center);
        var head = brush.Image("sponge").Named("head").At(0, 350).Masking();
        wire.Rope(Hue.Steel, 18).Through(brush, brush.Child("bend").At(0, 200), head).Styled(line => line.Smooth = true);
        Page.brushCol = holder.Add(new CleanglassBrushController
        {
            dirt = dirt,
            brush = brush,
            brushHead = head,
            brushDirt = head.Image("spongeDirt").Named("dirt").At(-445, -106).NoHit(),
            shadow = shadow,
            checkPos = neck,
        });
    }
}

/// <summary>Shows a picture only while a condition holds, such as a tool at rest while the tool itself is away.</summary>
sealed class ShownWhile : Controller<CleanglassbottlePage>
{
    public Node shown = null!;
    public Func<bool> when = () => true;

    protected override void OnFrame() => shown.Active = when();
}

/// <summary>Where the clean bottle stands: turned up, it is lifted onto the counter; when the cork is pushed home it
/// settles back down by the lift, onto its last shadow.</summary>
static class StaysOnCounter
{
    /// <summary>Where the standing bottle's foot lies in the holder, on the counter top.</summary>
    public const float Foot = -300;

    /// <summary>How far the bottle is lifted when it is turned up clean.</summary>
    public const float Lift = 200;
}

/// <summary>When the bottle comes out clean, a hand starts showing the next move, until that move is made.</summary>
sealed class HintsOnceClean : Controller<CleanglassbottlePage>
{
    public Node from = null!, to = null!;
    public Func<bool> done = () => false;

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.isOk)
            return;
        shown = true;
        page.Node.FirstMoveHint(from, to: to, delay: 0.7f, until: done);
    }
}

/// <summary>At the end the cork on the counter hops up to the neck, where the cork is pushed home.</summary>
sealed class CorkHopsHome : Controller<CleanglassbottlePage>
{
    const float Seconds = 0.15f;

    public Node cork = null!;

    /// <summary>Where the neck of the standing bottle is, in the cork's holder.</summary>
    public Vector2 neck;

    public bool home;

    float left = Seconds;
    bool hopping;

    protected override void OnFrame()
    {
        if (home || !page.IsWin)
            return;
        if (!hopping)
        {
            hopping = true;
            cork.LocalJumpTo(neck, 300, 1, Seconds);
            cork.LocalTurnTo(-90, Seconds);
        }
        home = (left -= Time.Delta) <= 0;
    }
}

/// <summary>Once the bottle stands finished, a band of light sweeps across its glass every few seconds.</summary>
sealed class GleamsWhenDone : Controller<CleanglassbottlePage>
{
    /// <summary>Holder units either side of the middle where the sweep starts and ends, clear of the glass.</summary>
    public const float Reach = 620;

    /// <summary>Seconds after the win of the first sweep (once the bottle has been framed), and between sweeps.</summary>
    const float First = 0.7f, Every = 2.2f;

    public Node gleam = null!;

    float next = First;

    protected override void OnFrame()
    {
        if (!page.IsWin || (next -= Time.Delta) > 0)
            return;
        next = Every;
        gleam.Show().At(-Reach, 0);
        gleam.AnchorTo((Reach, 0), 0.6f).Ease(Ease.InOutSine);
    }
}

/// <summary>A moment after the win, hearts pop up over the watcher's head and float a little higher.</summary>
sealed class HeartsOnWin : Controller<CleanglassbottlePage>
{
    public Node[] hearts = [];

    float wait = 0.4f;
    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.IsWin || (wait -= Time.Delta) > 0)
            return;
        shown = true;
        foreach (var heart in hearts)
        {
            heart.Show().PopIn(1.2f, 0.2f, 0.1f, rest: heart.Scale.XY);
            heart.AnchorTo(heart.Anchored + new Vector2(0, 110), 1.2f).Ease(Ease.OutSine);
        }
    }
}

/// <summary>The watcher is surprised for a moment when the cork pops, at each third of the gunk scrubbed away, and when the bottle comes out clean.</summary>
sealed class MarvelsAtEachStep : Controller<CleanglassbottlePage>
{
    const int ScrubLooks = 3;

    bool popped, clean;
    int scrubbed;

    protected override void OnFrame()
    {
        int thirds = (int)(page.brushCol.dirt.GetEraseCompletionRatio() * ScrubLooks);
        if (popped == page.plugCol.IsLocked && clean == page.isOk && thirds <= scrubbed)
            return;
        (popped, clean, scrubbed) = (page.plugCol.IsLocked, page.isOk, Math.Max(scrubbed, thirds));
        if (!page.IsWin)
            Node.Sprite = Art["grandmaWow"];
    }
}
