namespace Plinkaroo.Levels.RemoveTheClothLable;

[Template("RemoveTheClothLablePage")]
sealed class RemoveTheClothLableScene : LevelScene<RemoveTheClothLablePage>
{
    /// <summary>The jumper on its hanger, hung low on the wardrobe's rail, so that its hem comes down near the basket and the
    /// thread runs only a short way from its back into it.</summary>
    static readonly Vector2 ClothAt = (-262, -118);

    /// <summary>The jumper drawn at her size, so that it is plainly the one she was wearing.</summary>
    const float ClothScale = 0.62f;

    /// <summary>The label, sewn at the back of the jumper's neck, under the collar: the jumper hangs with its back to us.</summary>
    static readonly Vector2 LabelAt = (0, 470);

    /// <summary>The label's size, the same in her collar, in the jumper's neck and in the bin.</summary>
    const float LabelScale = 1.0f;

    /// <summary>Where the thread leaves the label, on the page.</summary>
    public static readonly Vector2 ReleaseAt = ClothAt + LabelAt * ClothScale + new Vector2(-120, -100) * LabelScale;

    /// <summary>The little wicker waste basket on the floor under the thread, which the thread and the label drop into: it stands
    /// knee-high to her, and the thread hangs on down inside it.</summary>
    static readonly Vector2 BinAt = (ReleaseAt.x + 20, -950);

    /// <summary>How far the bin's body reaches down under its middle, in its own units.</summary>
    const float BinDepth = 222;

    /// <summary>How far its rim stands above its middle, in its own units.</summary>
    const float BinRim = 250;

    /// <summary>The basket at her size: it stands on the rug, clear of the bottom edge.</summary>
    const float BinScale = 1;

    /// <summary>Just over the bin's rim, under the label: where each pull of the thread ends, the hand still on the thread.</summary>
    public static Vector2 PullTo => (ReleaseAt.x, BinAt.y + BinRim * BinScale + 60);

    /// <summary>Where she stands, to the right of the bin, in her jumper, in her vest and in her jumper again.</summary>
    static readonly Vector2 PlayerAt = (240, 0);

    /// <summary>Drawn over the thread, so that the thread runs in under the label's edge and out of its seam.</summary>
    const int LabelOrder = 20;

    /// <summary>The bin's front, over the label as it falls in.</summary>
    const int BinOrder = 30;

    /// <summary>Pieces of the thread still hidden in the label's seam at the start: only the short loose end, with its knot,
    /// hangs under the label on the jumper's back.</summary>
    const int Hidden = 18;

    /// <summary>In her jumper again, she steps out in front of the wardrobe.</summary>
    static readonly Vector2 WinAt = (110, 0);

    /// <summary>The knot at the loose end, from the last piece of the thread: what the finger takes first.</summary>
    public static readonly Vector2 KnotOffset = (0, -40);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // From the start the empty hanger waits on the wardrobe's rail and the basket stands under it, so that it is plain where things go.
        // The empty hanger shows the jumper's place on it, so that it is plain where the jumper goes once she takes it off.
        var emptyHanger = page.Child("emptyHanger").At(ClothAt).Scaled(ClothScale);
        var place = emptyHanger.Child("jumperPlace");
        place.Image(Art["jumperBack"].EmptyPlace()).NoHit();
        place.Image("jumperRim").NoHit();
        emptyHanger.Image("hanger").NoHit();
        page.Image("shadow").At(BinAt + (0, -BinDepth * BinScale)).Sized(420 * BinScale, 80 * BinScale).NoHit();
        Girl(page.Child("player").At(PlayerAt), itching: true);

        // The jumper and its label are drawn small in holders, while the nodes themselves stay at full size: the label,
        // once it pops off and rests at its own size, is then as big as it was in the neck.
        var cloth = page.Child("cloth").At(ClothAt).NoHit().Hide();
        // The hanger is inside the jumper: its hook and its shoulder ends show, the rest lies behind the knit.
        var hung = cloth.Child("hung").Scaled(ClothScale);
        hung.Image("hanger").NoHit();
        hung.Image("jumperBack").NoHit();
        var label = cloth.Child("theLable").At(LabelAt * ClothScale);
        label.Image("label").Named("labelArt").Scaled(LabelScale).NoHit().Ordered(LabelOrder);
        label.Child("releasePoint").At(ReleaseAt - ClothAt - LabelAt * ClothScale);
        // A running stitch in the same red yarn as the loose thread, which it becomes as it is pulled out.
        label.Child("lableLine").Line(Color.White, 24, Seam()).Ordered(LabelOrder + 1).Styled(line =>
        {
            line.Material = new FillMaterial();
            line.Sprite = Art["stitchRun"];
            line.Tiled = true;
        });
        // As the stitches come out the label comes away from the knit, from the corner where the thread leaves it.
        label.Image("labelCurl1").Named("curl1").Scaled(LabelScale).NoHit().Ordered(LabelOrder + 3).Hide();
        label.Image("labelCurl2").Named("curl2").Scaled(LabelScale).NoHit().Ordered(LabelOrder + 3).Hide();
        label.Add(new LabelLoosens());
        var dots = label.Child("dots").Ordered(LabelOrder + 2);
        foreach (var hole in Holes())
            dots.Image("stitchHole").At(hole).Scaled(LabelScale).NoHit().Hide();

        // One red sewing thread, the same as the stitches round the label, its twist running along it, drawn with its own outline
        // in the middle of its width; its short pieces join into a single strand, and its loose end is knotted with a tassel, a
        // grip the size of a fingertip.
        var section = page.Prefab("section").Line(Color.White, 38, (0, 0), (0, 0)).Styled(line =>
            {
                line.OpenEnds = true;
                line.Sprite = Art["yarn"];
                line.Tiled = true;
            })
            .With<RemoveTheClothSection>().With<YarnTwist>();
        section.Image("threadEnd").Named("end").NoHit().Hide();
        section.Get<Line>().Enabled = false;
        var bin = page.Child("bin").At(BinAt).Scaled(BinScale);
        bin.Image("binBack").NoHit();
        // A yarn thread; the pull area round it is what takes the finger.
        var line = new RemoveTheClothLableLineController { _sectionPrefab = section };
        float length = line._noddleTotalLength / (line._sectionCount - 1);
        var top = ReleaseAt + (0, Hidden * length - 30);
        var thread = page.Child("theLine").At(top).With<UIItemPointerLocker>().With(line);
        thread.HitArea("pullArea", 1440, 2000).At((0, -250) - top);
        thread.Hide();
        // Once the knot has been pulled, a soft glow marks where the thread is taken next: just under the label.
        var ring = page.Image("gripRing").Named("gripRing").NoHit().Ordered(LabelOrder + 5).Hide();
        page.Add(new GripGlow { ring = ring, StartOut = line._sectionCount - Hidden });
        // The confetti at the end keeps off the basket, so that the label lying in it shows.
        var binFront = page.Child("binFront").At(BinAt).Scaled(BinScale).NoHit().IsAFace(420).Ordered(BinOrder);
        // The floor in the bin's shade, over the end of the thread, which hangs on down into the bin.
        binFront.Image("binFloor").At(0, -BinDepth - 38).NoHit();
        // The thread drawn out so far heaps up in the bin, more with every stitch.
        foreach (var size in new[] { 1, 2, 3 })
            binFront.Image($"yarnPile{size}").Named($"pile{size}").At(0, BinRim - 140).NoHit().Hide();
        binFront.Image("labelInBin").Named("labelInBin").At(0, BinRim - 140).NoHit().Hide();
        binFront.Image("binFront").NoHit();
        // An arrow over the bin while the jumper hangs: the trail ends there.
        var toBin = binFront.Image("arrow").Named("toBin").At(-135, BinRim + 170).Turned(180).Scaled(0.65f).NoHit().Hide();
        toBin.AnchorTo((-135, BinRim + 125), 0.45f).Ease(Ease.InOutSine).Yoyo(-1);
        page.Add(new BinFills { front = binFront, back = bin, StartOut = line._sectionCount - Hidden, rim = BinRim * BinScale });
        page.Add(new OffPuffs { puffs = page.Spawner("offPuffs", "puff", Hue.Cream, scale: 0.6f) });

        // While the jumper is off she waits in her vest beside it on the rug, brightening at every stitch that comes out.
        var watcher = page.Child("watcher").At(PlayerAt).Hide();
        // Her three poses: arms down while she waits, hands clasped once the stitches start to come out, arms up as the label
        // comes loose.
        var poses = watcher.Child("poses").At(0, -400);
        poses.Image("girlVest").Named("pose0").NoHit();
        poses.Image("girlVestClasp").Named("pose1").NoHit().Hide();
        poses.Image("girlVestCheer").Named("pose2").NoHit().Hide();
        var heads = watcher.Child("heads").At(0, 520);
        // With the jumper off she waits patiently, and gives a hopeful little smile at each stitch out; she beams only once
        // the jumper is back on.
        heads.Image("headWait").Named("headItch").NoHit();
        heads.Image("headHopeful").Named("headJoy").NoHit().Hide();
        // She leans in towards the jumper to watch the label, and gives a little hop each time a stitch comes out.
        watcher.Add(new Watches { At = PlayerAt });

        // The confetti at the end bursts round her and keep off the bare hanger on the wall.
        page.Child("hangerBar").At(ClothAt.x, ClothAt.y + 380).NoHit().IsAFace(380);
        // Nor do they settle on the basket's mouth, where the label lies at the end.
        page.Child("binMouth").At(BinAt + (0, BinRim * BinScale + 60)).NoHit().IsAFace(230);

        var win = page.Child("winPanel").Hide();
        Girl(win.Child("player").At(WinAt), itching: false);
        // Confetti bursts round the whole of her as she twirls, and none settles on her jumper.
        win.Child("cheerAround").At(WinAt + (0, -40)).Sized(700, 1480).NoHit().CelebratesOnWin(0.5f, kind: Celebration.Party);
        win["player/twirl/body"].IsAFace(380);
        win["player/twirl/head"].IsAFace(260);
        // The hand presses the middle of her jumper and carries it along the arrow to its place on the hanger; the tag at her
        // neck stays in view, as the reason.
        page.FirstMoveHint(page.Child("jumperHint").At(JumperPress), to: page.Child("hangerHint").At(PlaceAt));
        // Once the jumper hangs, a hand takes the knot at the loose end under the label and pulls it down into the bin, until the
        // first stitch comes out.
        var grip = cloth.Child("gripHint").At(ReleaseAt - ClothAt + (0, -30 - length) + KnotOffset);
        page.FirstMoveHint([grip], to: page.Child("pullHintTo").At(PullTo), again: 2,
            until: () => Page._theLineController is { } thread && thread.Sections.Count(piece => piece.TheLineRender.Enabled) > line._sectionCount - Hidden);
    }

    /// <summary>The loose piece of the thread nearest under the label: where it is taken for each pull after the first.</summary>
    public static RemoveTheClothSection Grip(RemoveTheClothLableLineController thread, RemoveTheClothLablePage page) =>
        thread.Sections.Where(section => section.Rb2d.Type == BodyType.Dynamic)
            .MinBy(section => MathF.Abs(section.Node.Position.y - page.ReleasePos.y))!;

    /// <summary>The middle of the front of her jumper, where it is taken to be hung up.</summary>
    public static Vector2 JumperPress => PlayerAt + (-20, -150);

    /// <summary>The middle of the jumper's place on the hanger.</summary>
    public static Vector2 PlaceAt => ClothAt + (0, 40);

    /// <summary>The scratchy tag, sticking up out of her collar by her neck.</summary>
    static readonly Vector2 TagAt = (200, 250);

    /// <summary>The tag at her neck, drawn as large as the label on the hung jumper.</summary>
    const float TagScale = 0.9f;

    /// <summary>Her scratching hand, on her neck and at the top of each rub, on her.</summary>
    static readonly Vector2 ScratchFrom = (-310, 300), ScratchTo = (-296, 340);

    /// <summary>Where the scratching hand rubs to, in its holder.</summary>
    static readonly Vector2 ScratchReach = (-557, 532);

    /// <summary>The girl standing, her feet on the floor; itching, she scratches the back of her neck.</summary>
    static void Girl(Node player, bool itching)
    {
        // Happy again, she twirls round in it; she is drawn in a holder that turns her about.
        var who = itching ? player : player.Child("twirl").With<Twirls>();
        who.Image("girlBody").Named("body").At(0, -400);
        if (itching)
        {
            // She tips her head away with a wince; her arm is raised, the elbow up beside her head and the hand reaching round to
            // the back of her neck. Its holder puts the rubbing stroke's far end there.
            // The arm lies behind her head: the elbow sticks up beside it and the forearm reaches in behind her head to her neck.
            var arm = player.Child("arm").At(ScratchTo - ScratchReach);
            arm.Image("armScratch").Named("leftHand").At(ScratchFrom - arm.Anchored).NoHit();
            player.Image("headItch").Named("head").At(0, 520).Turned(-7);
            // The tag is sewn inside the back of her collar: it pokes up out of the knit beside her neck, big and plain, and
            // it itches there.
            player.Image("tagPeek").Named("tag").At(TagAt).Turned(-24).Scaled(TagScale).NoHit();
            player.Image("itchWiggles").Named("itch").At(TagAt + (10, 60)).Turned(-24).NoHit()
                .ScaleTo(1.1f, 0.9f, 0.25f).Ease(Ease.InOutSine).Yoyo(-1);
            var lines = player.Child("lines").At(-60, 250);
            // Short red rub marks fanning out round the itchy spot, like rays, so they read as sore skin.
            foreach (var angle in new[] { 150f, 105f, 60f })
            {
                var ray = new Vector2(1, 0).Rotated(angle);
                lines.Child("scratch").At(ray * 48).Line(Hue.Red, 10, ray * -14, ray * 14).NoHit();
            }
            // Off it comes and up onto the hanger.
            player.Image("toHanger").Named("toHanger").At(new Vector2(-30, -90) - PlayerAt).Scaled(0.7f).NoHit();
        }
        else
        {
            who.Image("armWave").Named("leftHand").At(-330, 250).NoHit();
            who.Image("headJoy").Named("head").At(0, 520);
            // The heart on her jumper glows, and her skirt swishes out as she spins.
            who.Image("skirtTwirl").Named("skirt").At(0, -400).NoHit();
            who.Image("heartGlow").Named("heartGlow").At(-10, -90).NoHit();
            player.Image("twirlSwish").Named("swish").At(0, -585).NoHit();
        }
    }

    /// <summary>The stitch round the label, ending where the thread comes out, so that it empties from there.</summary>
    static Vector2[] Seam() => [(130 * LabelScale, -100 * LabelScale), (130 * LabelScale, 95 * LabelScale), (-130 * LabelScale, 95 * LabelScale), (-130 * LabelScale, -100 * LabelScale)];

    static IEnumerable<Vector2> Holes()
    {
        var seam = Seam();
        var reversed = seam.Reverse().ToArray();
        float total = 0;
        for (int i = 1; i < reversed.Length; i++)
            total += Vector2.Distance(reversed[i - 1], reversed[i]);
        const int count = 66;
        for (int k = 0; k < count; k++)
        {
            float d = total * (k + 0.5f) / count;
            for (int i = 1; i < reversed.Length; i++)
            {
                float step = Vector2.Distance(reversed[i - 1], reversed[i]);
                if (d <= step)
                {
                    yield return Vector2.Lerp(reversed[i - 1], reversed[i], d / step);
                    break;
                }
                d -= step;
            }
        }
    }
}

/// <summary>The thread's loose end is knotted: the last piece, once it is out, shows a knot and tassel hanging away from the piece above.</summary>
sealed class YarnTwist : Component
{
    protected override void OnFrame()
    {
        var end = Node["end"];
        var line = Node.Get<Line>();
        bool shown = line.Enabled && Node.Parent is { } thread && Node.SiblingIndex == thread.ChildCount - 1;
        if (end.Active != shown)
            end.Active = shown;
        if (shown && line.Count == 2 && line[0].XY is { } up && up != Vector2.Zero)
            end.LocalAngle = MathF.Atan2(up.y, up.x) * 180 / MathF.PI - 90;
    }
}

/// <summary>The label's freed corner folds up as its stitch line empties: a little past a third of the way, most of it past two thirds;
/// once it is off the jumper it lies flat again.</summary>
sealed class LabelLoosens : Component
{
    protected override void OnFrame()
    {
        // Once it is off the jumper it falls flat, as it lies in the bin.
        bool sewn = Node.Parent?.Name == "cloth";
        float fill = ((FillMaterial)Node["lableLine"].Get<Line>().Material!).FillAmount;
        Node["curl1"].Active = sewn && fill < 0.7f && fill >= 0.35f;
        Node["curl2"].Active = sewn && fill < 0.35f;
    }
}

/// <summary>The bin stands under the jumper while it hangs; once she has it back on, the label and its thread lie in it.</summary>
sealed class BinFills : Component
{
    public Node front = null!, back = null!;

    /// <summary>Pieces of the thread already hanging out of the label at the start.</summary>
    public int StartOut;

    /// <summary>How far the bin's rim stands above its middle, on the page.</summary>
    public float rim;

    int _pile;

    protected override void OnFrame()
    {
        bool hanging = Node["cloth"].Active;
        bool done = Node["winPanel"].Active;
        // Once she has it back on, the hanger goes with it; the wardrobe stays open and tidy behind her.
        Node["emptyHanger"].Active = !hanging && !done;
        // Once the jumper has hung there its place is no longer waiting: the hanger stays bare to the end.
        if (hanging)
            Node["emptyHanger/jumperPlace"].Hide();
        // The label, once loose, falls behind the bin's front and into it.
        if (hanging)
            front.ToFront();
        // Once it has dropped past the bin's rim it lies in the bin, and stays there to the end.
        bool landed = Node.Find("theLable") is { } fallen && fallen.Anchored.y < front.Anchored.y + rim - 60;
        if (done || landed)
            front["labelInBin"].Show();
        // The heap of thread grows as it is drawn out of the label, and stays when the thread goes in after it.
        if (Node.Find("theLine")?.GetOrNull<RemoveTheClothLableLineController>() is { Sections.Count: > 0 } thread && thread.Node.Active)
        {
            int outside = thread.Sections.Count(piece => piece.TheLineRender.Enabled);
            _pile = Math.Max(_pile, Maths.FloorToInt(3.99f * (outside - StartOut) / (thread.Sections.Count - StartOut)));
        }
        if (done)
            _pile = 3;
        for (int size = 1; size <= 3; size++)
            front[$"pile{size}"].Active = _pile == size;
        // The arrow points the way only until the label is in.
        front["toBin"].Active = hanging && !front["labelInBin"].Active;
    }
}

/// <summary>A soft puff where she stood and on the hanger as the jumper comes off, so that it plainly moves from her to the peg.</summary>
sealed class OffPuffs : Component
{
    public Spawner puffs = null!;
    bool _off;

    protected override void OnFrame()
    {
        if (_off || !Node["cloth"].Active)
            return;
        _off = true;
        foreach (var (x, y) in new (float, float)[] { (-200, 200), (200, 200), (0, 380) })
            puffs.Puff((Vector2)Node["cloth"].ToWorld((x, y)), drift: (x * 0.4f, 120), scale: 1.2f, seconds: 0.6f);
        foreach (var (x, y) in new (float, float)[] { (-180, 0), (180, 0) })
            puffs.Puff((Vector2)Node["player"].ToWorld((x, y)), drift: (x * 0.4f, 160), scale: 1.2f, seconds: 0.6f);
    }
}

/// <summary>A glow round the thread just under the label, where it is taken for each pull once the knot has come down.</summary>
sealed class GripGlow : Component
{
    public Node ring = null!;

    /// <summary>Pieces of the thread already hanging out of the label at the start.</summary>
    public int StartOut;

    protected override void OnFrame()
    {
        var thread = Node.Find("theLine")?.GetOrNull<RemoveTheClothLableLineController>();
        var page = Node.GetOrNull<RemoveTheClothLablePage>();
        bool shown = thread is { Sections.Count: > 0 } && page is not null && thread.Node.Active && !thread.IsOk
            && thread.Sections.Count(piece => piece.TheLineRender.Enabled) > StartOut;
        if (ring.Active != shown)
            ring.Active = shown;
        if (!shown)
            return;
        var grip = RemoveTheClothLableScene.Grip(thread!, page!);
        ring.Position = grip.Node.Position;
    }
}

/// <summary>Waiting in her vest, she leans towards the jumper, her head tipped to the label, and hops a little at each stitch out.</summary>
sealed class Watches : Component
{
    /// <summary>Where she stands on the rug.</summary>
    public Vector2 At;

    const float HopSeconds = 0.45f, HopHeight = 60, Lean = 9;

    float _fill = 1, _hop, _lean;
    int _pose;

    protected override void OnFrame()
    {
        var label = Node.Parent?.Find("cloth/theLable") ?? Node.Parent?.Find("theLable");
        if (label?.Find("lableLine")?.GetOrNull<Line>()?.Material is not FillMaterial stitches)
            return;
        if (stitches.FillAmount < _fill - 0.001f)
        {
            _hop = 1;
            // A stitch out: hands clasped hopefully once they start to come, arms up once the label's corner is loose.
            int pose = stitches.FillAmount < 0.35f ? 2 : 1;
            if (pose != _pose)
            {
                _pose = pose;
                Node["poses"].ShowOnly($"pose{_pose}");
            }
        }
        _fill = MathF.Min(_fill, stitches.FillAmount);
        _hop = MathF.Max(0, _hop - Time.Delta / HopSeconds);
        _lean = Maths.Lerp(_lean, 1, MathF.Min(1, Time.Delta * 4));
        Node.Anchored = At + new Vector2(-40 * _lean, HopHeight * MathF.Sin(MathF.PI * _hop));
        Node["heads"].LocalAngle = Lean * _lean;
    }
}

/// <summary>Once she has her jumper back on she twirls round once, and the heart on it pulses as it glows.</summary>
sealed class Twirls : Component
{
    const float TurnSeconds = 0.22f;

    bool _done;

    protected override void OnFrame()
    {
        if (_done || !Node.ActiveInTree)
            return;
        _done = true;
        Node.ScaleXTo(-1, TurnSeconds).Ease(Ease.InOutSine).Yoyo(2);
        Node["heartGlow"].ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Yoyo(4);
    }
}
