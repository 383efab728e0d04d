namespace Plinkaroo.Levels.Cleanglassbottle;

[Template("CleanglassbottlePage")]
sealed class CleanglassbottleScene : LevelScene<CleanglassbottlePage>
{
    /// <summary>The marks that guide the brush, on the bottle as it hangs neck down.</summary>
    static readonly Vector2[] Marks = [(0, -500), (-50, 0), (50, 0), (0, -130), (0, -170)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The ground shadow shows once the bottle stands up on the mat.
        Page.footShadow = page.Image("footShadow").At(0, -540).NoHit().Hide();
        var glass = Page.glass = page.Child("glass").At(0, 470);
        AddPlug(glass.HitArea("plug", 260, 300).At(0, -540));
        var dirt = glass.Image("bottle").NoHit().Stain("sludge", at: (0, 175)).Named("rawImage").Add<CleanglassDirtController>();
        glass.Image("bottleShine").NoHit();
        var slot = glass.Image(Art["label"].EmptyPlace()).Named("labelSlot").At(0, 170).Turned(180).Hide();
        foreach (var (i, mark) in Marks.Index())
            glass.Child($"glassPos0{i + 1}").At(mark);
        page.Child("outPos01").At(-300, 0);
        page.Child("outPos02").At(300, 0);
        AddBrush(page.Child("brushObject").At(0, -800).Depth(80).Hide(), dirt);

        var label = page.Image("backing").Named("sticker03").At(0, -1700).Image("label").BoxCollider();
        label.Add(new StickerGlassLabelController { slot = slot, basicDragDistance = 32, setDragDistance = 32 });
        // The brush and the new label wait on the mat from the start, until they are wanted.
        var restingBrush = page.Child("restingBrush").At(-300, -840).Turned(-62).Scaled(0.85f).NoHit();
        restingBrush.Image("brushHandle").At(0, -150);
        restingBrush.Image("sponge").At(0, 150);
        restingBrush.Add(new StandIn { until = () => Page.brushCol.Node.Active });
        var restingLabel = page.Image("backing").Named("restingLabel").At(360, -980).Turned(8).Scaled(0.8f).NoHit();
        restingLabel.Image("label");
        restingLabel.Add(new StandIn { until = () => Page.isOk });
        Page.stars = page.StarRoot((-440, 250), (400, 380), (470, -330), (-330, -480)).Named("stars");
    }

    void AddPlug(Node plug)
    {
        // A cord with a ring hangs from the cork, so that the pull has something to hold.
        var cord = plug.Child("cord");
        var item = plug.Bent("cork").Named("Item").Bones(Row(3, (0, 110), (0, -110)));
        var ring = plug.Image("pullRing").At(0, -210);
        cord.Rope(Hue.Red, 22).Through(item[2], ring);
        plug.Image("arrow").Named("hint").At(0, -520).Turned(180).Faded(0.7f).NoHit();
        Page.plugCol = plug.Add(new CleanGlassPlugController { bone03 = item[1], bone04 = item[2] });
        ring.Add(new PullRing { plug = Page.plugCol });
    }

    void AddBrush(Node holder, CleanglassDirtController dirt)
    {
        var handle = Art["brushHandle"];
        var brush = holder.HitArea("brush", 240, 900);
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

/// <summary>A picture of a tool at rest, gone once the tool itself comes into play.</summary>
sealed class StandIn : Controller<CleanglassbottlePage>
{
    public Func<bool> until = () => false;

    protected override void OnFrame()
    {
        if (until())
            Node.Hide();
    }
}
