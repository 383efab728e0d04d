namespace Plinkaroo.Levels.VerovSki;

[Template("VerovSkiPage")]
sealed class VerovSkiScene : LevelScene<VerovSkiPage>
{
    /// <summary>The centre of the skier's collider, half way between the tails of his two poses.</summary>
    public static readonly Vector2 SkierMiddle = (2.63f, 0.85f);

    /// <summary>The camera is far off, so the scenery is drawn at under half its size in the world.</summary>
    const float ArtScale = 2.2f;

    /// <summary>The skier is drawn bigger than his collider; the lift keeps the soles of his skis where they were.</summary>
    const float SkierSize = 1.9f;
    static readonly Vector2 SkierLift = (0, 3.57f * (SkierSize - 1));

    /// <summary>The cheering pose is drawn at the collider's size, its soles where they were.</summary>
    const float CheerSize = 0.72f;

    /// <summary>World units that the cheering pose sits down into the snow, so that its sledge rests on its shadow.</summary>
    const float CheerSink = 0.6f;

    /// <summary>How far the middle of a shelf's cut end lies below the trail, in world units.</summary>
    const float EndDrop = -1.7f * ArtScale;

    /// <summary>The height of the snow slab's tile, and how far its middle lies below the trail, in world units before the art's scale and after.</summary>
    const float SlabTile = 380 / 82.05f, SlabTop = 174 / 82.05f * ArtScale;

    /// <summary>The lip is lifted so that its top meets the trail's.</summary>
    const float LipRaise = 3.6f;

    /// <summary>A run's length in world units, and its slope in degrees.</summary>
    const float RunLength = 124, Slope = 15;

    /// <summary>A run starts this far beyond the end of the one above, which catches the longest jump, and passes this far below it.</summary>
    const float Overhang = 40, Drop = 17;

    /// <summary>For each run, how far along it its stones lie.</summary>
    static readonly float[][] Stones = [[45], [80], [72], [64, 104], [84], [66, 106], [62, 100]];

    const float StoneSize = 2.1f;

    /// <summary>The mountain side lies in shade, bluer than the trail cut across it.</summary>
    static readonly Color HillShade = new(0.8f, 0.87f, 1, 1);

    /// <summary>How far the mountain side under a run reaches past its ends, in world units.</summary>
    const float HillReach = 30;

    /// <summary>World units from the lip at the top of the snow's fall to the middle of its picture.</summary>
    static readonly Vector2 DropMiddle = (420 / 82.05f * ArtScale, 400 / 82.05f * ArtScale);

    /// <summary>The first run whose mountain side is wooded.</summary>
    const int WoodFrom = 3;

    /// <summary>The first run under the wood, whose mountain side is open snow down to the village.</summary>
    const int WoodTo = 5;

    /// <summary>A landmark just above each stone, with its size, so that each stone he clears is seen in a place of its own.</summary>
    static readonly (string Name, float Size)[] Landmarks =
    [
        ("lodge", 1.1f), ("signpost", 1.25f), ("snowman", 1.6f), ("birdhouse", 1.15f), ("skisStuck", 1.15f),
        ("signpost", 1.25f), ("snowman", 1.6f), ("birdhouse", 1.15f), ("skisStuck", 1.15f), ("signpost", 1.25f),
    ];

    /// <summary>How far up the run from its stone a landmark stands, and how much room it keeps clear of firs and poles.</summary>
    const float LandmarkBefore = 7, LandmarkRoom = 6;

    /// <summary>How far down the first run the trail is kept clear of poles, under his sledge as he waits to set off.</summary>
    const float StartClear = 34;

    /// <summary>How far either side of a stone the trail is kept clear of poles, so that none stands under his sledge as he lands.</summary>
    const float PoleRoom = 14;

    /// <summary>Each stone with the way of its run, for the tally of stones cleared.</summary>
    readonly List<(Node Stone, int Way)> tally = [];

    protected override void Build(Node page)
    {
        page.Backdrop();
        (Page.plats, Page.stones) = (page.Child("plats"), page.Child("stones"));
        // His shadow lies on the snow under him, so that a jump is seen to leave the trail and come back to it.
        page.Child("skiShadow").With<SkiShadow>().WorldSprite("skiShadow", 4).Scaled(SkierSize);
        Vector2 start = (-32, 100), end = default;
        foreach (var (index, stones) in Stones.Index())
        {
            int way = index % 2 == 0 ? 1 : -1;
            end = BuildRun(page, start, way, stones);
            // Below each run's lip the snow falls away to the run beneath, so that the zigzag is one trail down one mountain side.
            if (index < Stones.Length - 1)
                page.Child("drop").At(end + (way * DropMiddle.x, -DropMiddle.y)).WorldSprite("drop", -3).Scaled(way * ArtScale, ArtScale).Tinted(HillShade);
            start = end + (way * Overhang, Overhang * MathF.Tan(Slope * Maths.Deg2Rad) - Drop);
        }
        BuildFinish(page.Child("finish").At(end));
        Page.verov = Skier(page);
        var body = Page.verov.Node["verov"];
        Page.parPool = page.Spawner("parPool", spray =>
        {
            foreach (var flake in Art.Series("spray"))
                spray.WorldSprite(flake, 9);
        });
        // The camera keeps the stone he is coming to, or the one he has just cleared, whole in the picture beside him.
        var lookout = Page.verov.Node.Child("lookout").At(10, 0).Add(new StoneLookout { stones = tally });
        Page.followCam = page.Child("FollowCam").Add(new FollowCamera { Target = lookout, LensSize = 42, Damping = (0.5f, 0.9f), ScreenPosition = (0.5f, 0.62f) });
        // The first stone lies beyond the opening's view: a badge says what is coming.
        var firstStone = Page.stones.Children.First();
        page.Child("firstStoneBadge").Add(new FirstStoneBadge { pointer = page.PointsTo(firstStone), stone = firstStone });
        // Over the mountain side, the sky and the far peaks behind a bank of cloud, so that every picture is a day in the mountains.
        // It clears when he comes down to the village, where the finish is framed close under its own sky.
        page.ScreenCanvas("sky").Image("skyTop").At(0, 1280 - 310).NoHit().With<SkyClears>();
        Page.mask = page.TouchCanvas().Veil();
        // A tap anywhere jumps; the button shows where a thumb would rest.
        var pad = page.ScreenCanvas("pad");
        var button = pad.Image("jumpButton").At(VerovSkiWalkthrough.Thumb).NoHit();
        // From the opening a hand taps the button, so that the ring on the stone is read as "coming", not as the thing to touch.
        pad.FirstMoveHint(button);
        // Under the top band, a stone for each on the way, ticked once he is past it.
        var row = page.ScreenCanvas("tally").Child("stonesCleared").At(0, 880);
        row.Image("tallyBar").NoHit();
        var pips = Row(tally.Count, (-520, 0), (520, 0)).Select(spot =>
        {
            var pip = row.Image("stonePip").At(spot).NoHit();
            pip.Image("stonePipDone").Named("done").NoHit().Hide();
            return pip;
        }).ToList();
        // A star rises from each stone he clears.
        var cheer = page.Child("cheer");
        cheer.WorldSprite("star", 7).Scaled(2);
        cheer.Hide();
        // At the finish a gold star for each stone jumped lines the snow at his feet, one by one.
        var earned = page.ScreenCanvas("earned").Child("starsEarned").At(0, -1165);
        var stars = Row(tally.Count, (-585, 0), (585, 0)).Select(spot => earned.Image("earnedStar").At(spot).NoHit().Hide()).ToList();
        row.Add(new StoneTally { stones = tally, pips = pips, cheer = cheer, stars = stars });
        body.CelebratesOnWin(0.3f, kind: Celebration.Snow);
    }

    /// <summary>Lays a run downhill to the right (1) or the left (-1), and returns its lower end.</summary>
    Vector2 BuildRun(Node page, Vector2 start, int way, float[] stones)
    {
        string side = way > 0 ? "L" : "R";
        // The lower half of the mountain is wooded: going down he comes into the firs above the village.
        // The last runs' sides are open snow again, so that no wood of theirs reaches down over the finish.
        bool last = Page.plats.ChildCount == Stones.Length - 1;
        var run = Ledge(Page.plats, $"plat{Page.plats.ChildCount}{side}", start, way * RunLength, Slope, hill: Page.plats.ChildCount is >= WoodFrom and < WoodTo ? "hillWood" : "hill").Surface(friction: 0);
        run.BoxCollider(RunLength, 2, at: (way * RunLength / 2, 0)).AsTrigger();
        // The run starts from a snowy crag, so that no trail begins in the air.
        run.WorldSprite("ledgeHead", 2).At(0, -0.9f).Scaled(-way * ArtScale, ArtScale).Turned(-run.Angle);
        // High enough for the skier to be through it before he lands: leaving it would take his speed away.
        page.Child($"turn{side}").At(start).Turned(-way * Slope).BoxCollider(Overhang, 1.5f, at: (way * Overhang / 2, 6.5f)).AsTrigger();
        var marks = stones.Select(stone => stone - LandmarkBefore).ToArray();
        foreach (var (i, along) in marks.Index())
        {
            // A signpost's arrow points down this run, the way he is going.
            // A cabin stands back on the snow above the trail, so that the trail passes in front of it and not through it.
            var (name, size) = Landmarks[(tally.Count + i) % Landmarks.Length];
            var landmark = Plant(run, name, way * along, size);
            if (name == "lodge")
                landmark.At(way * along, 3.2f);
            if (way < 0)
                landmark.Mirrored();
        }
        for (int along = 6; along < RunLength - 4; along += 11)
        {
            if (marks.Any(mark => MathF.Abs(mark - along) < LandmarkRoom))
            {
                // The landmark stands here alone.
            }
            else if (stones.All(stone => MathF.Abs(stone - along) > 7) && !(last && along > RunLength - 40))
            {
                // Firs grow on the mountain side below the slab, not behind the trail, so that he never seems to ride on a treetop.
                // Above the village the last run keeps its lower end bare, so that no fir hangs over the finish.
                run.WorldSprite("fir", 3).At(way * along, -10.5f).Scaled(ArtScale * (0.6f + along % 3 * 0.12f)).Turned(-run.Angle);
            }
            // Red and white poles mark the groomed trail, so that it reads as one run and shows which way it falls.
            // None at the top of a run, where he turns, nor where he waits to set off, so that his sledge never sits on a pole.
            if (along % 22 == 6 && along > 6 && !(Page.plats.ChildCount == 1 && along < StartClear) && marks.All(mark => MathF.Abs(mark - along) >= LandmarkRoom) && stones.All(stone => MathF.Abs(stone - along) > PoleRoom) && !(last && along > RunLength - 40))
                run.WorldSprite("pole", 2).At(way * along, -0.4f).Scaled(ArtScale * 0.85f).Turned(-run.Angle);
            // Further down the mountain side, clumps of firs in the snow between this run and the next, under the slab below.
            if (along % 22 == 17 && !(last && along > RunLength - 40))
            {
                float size = 0.55f + along % 5 * 0.05f;
                run.WorldSprite("fir", 0).At(way * along, -20).Scaled(ArtScale * size).Turned(-run.Angle);
                run.WorldSprite("fir", 0).At(way * (along + 4.5f), -22).Scaled(ArtScale * size * 0.7f).Turned(-run.Angle);
            }
        }
        foreach (float along in stones)
        {
            var stone = Page.stones.Child("stone").At(run.ToWorld((way * along, 0.8f))).CircleCollider(1.3f).AsTrigger();
            // Drawn a little bigger than it knocks, so that it is seen from afar; its foot sits down in the snow.
            stone.WorldSprite("stone", 3).Scaled(ArtScale * StoneSize).Turned(-way * Slope);
            // A dotted hop over each stone, from where a jump clears it, so that the picture says when to tap.
            stone.Child("hop").Turned(-way * Slope).WorldSprite("hopArc", 2).At(0, 2.6f).Scaled(way * ArtScale, ArtScale);
            tally.Add((stone, way));
        }
        return run.ToWorld((way * RunLength, 0));
    }

    /// <summary>A solid shelf of snow whose top starts at a point and falls away; a negative length runs to the left.</summary>
    static Node Ledge(Node parent, string name, Vector2 start, float length, float slope, float hillReach = HillReach, string hill = "hill")
    {
        float span = MathF.Abs(length);
        var ledge = parent.Child(name).At(start).Turned(-Maths.Sign(length) * slope).BoxCollider(span, 4, at: (length / 2, -2));
        // A deep slab of snow, its top the trail: the brightest, boldest thing on the mountain.
        ledge.WorldTiles("ledge", (span / ArtScale, SlabTile), 1).At(length / 2, -SlabTop).Scaled(ArtScale);
        // The mountain side under the trail, so that no run floats in the sky.
        // It reaches past both ends, so that the runs are terraces cut in one mountain and none starts in the air.
        // In the blue shade of the mountain, so that the sunlit trail stands out white against it; the ramp's foot lies in the sunny valley.
        var side = ledge.WorldTiles(hill, ((span + 2 * hillReach) / ArtScale, 40), -4).At(length / 2, -5 - 20 * ArtScale).Scaled(ArtScale);
        if (hillReach > 0)
            side.Tinted(HillShade);
        // The cut end of the snow, its lip at the trail and its face down to the foot of the shelf.
        // The upper end runs on into the mountain side; the lower ends in a rounded lip of snow, where he flies off.
        ledge.WorldSprite("ledgeEnd", 2).At(length, EndDrop + LipRaise).Scaled(Maths.Sign(length) * ArtScale, ArtScale);
        return ledge;
    }

    /// <summary>World units from the snow behind the gate up to the top of the valley's sky.</summary>
    const float SkyHeight = 13;

    static Node Plant(Node ledge, string sprite, float x, float size = 1) =>
        ledge.WorldSprite(sprite, -2).At(x, -0.5f).Scaled(ArtScale * size).Turned(-ledge.Angle);

    /// <summary>A steep ramp down to level snow. The marks are tall, so that no jump clears them.</summary>
    static void BuildFinish(Node finish)
    {
        foreach (var (name, x) in new[] { ("tingzhiArea", 6), ("lastPlat", 9), ("lastSquare", 20) })
            finish.Child(name).At(x, -5).BoxCollider(2, 44).AsTrigger();
        var ramp = Ledge(finish, "ramp", (1, -4), 32, 35, hillReach: 0).Surface(friction: 0);
        // The ramp runs on into the snowfield: no cut face at its foot.
        ramp["ledgeEnd"].Hide();
        var square = finish.Child("Square").At(22, -22).BoxCollider(90, 10, at: (45, -5)).Surface(friction: 1.2f);
        // Down in the valley the sky and its far peaks stand behind the finish, their cloud bank resting on the snow behind the gate.
        square.WorldSprite("skyTop", -3).At(10.7f, 2 + SkyHeight / 2).Scaled(SkyHeight / 620 * 82.05f);
        square.WorldTiles("snowfield", (110, 19.5f), 1).At(-15, -21.1f).Scaled(ArtScale);
        // Firs along the valley floor under the last runs, so that the snowfield is a place and not a bare sheet.
        foreach (var (x, size) in new[] { (-66f, 0.7f), (-55f, 0.5f), (-46f, 0.62f), (-35f, 0.5f), (-27f, 0.66f) })
            square.WorldSprite("fir", 2).At(x, 4.6f * size).Scaled(ArtScale * size);
        // Behind the finish, a bank of snow with the firs of the valley on top.
        square.WorldTiles("snowbank", (110, 3), -3).At(-15, 2.3f).Scaled(ArtScale);
        // Soft drifts along the top of the bank, so that the valley floor meets the mountain side in hummocks and not a ruled line.
        foreach (var (i, (x, size)) in new[] { (-120f, 0.9f), (-104f, 0.7f), (-88f, 0.85f), (-72f, 0.65f), (-56f, 0.8f), (-40f, 0.6f), (-25f, 0.7f) }.Index())
        {
            var drift = square.WorldSprite("hummock", -2).At(x, 5).Scaled(ArtScale * size);
            if (i % 2 == 1)
                drift.Mirrored();
        }
        Plant(square, "lodge", 30);
        Plant(square, "fir", 42);
        // A bank of drifted snow over the foot of the ramp, so that the ramp ends in snow and not at the screen's edge.
        square.WorldSprite("drift", 5).At(-2.5f, -0.6f).Scaled(ArtScale * 0.9f);
        // Low enough that its banner hangs clear of the buttons once the camera comes close; both posts stand in their mounds over the drift.
        square.WorldSprite("gate", 5).At(10.7f, -0.5f).Scaled(ArtScale * 0.58f);
        // The track of a sledge that went down to the village before him.
        square.WorldSprite("tracks", 3).At(13.4f, 0.6f).Scaled(ArtScale);
        // The village at the foot of the slope, where a girl and her little brother in hats and scarves wait to cheer him in.
        square.WorldSprite("lodge", 5).At(7.6f, -10.6f).Scaled(ArtScale * 0.95f);
        // Each stands on the snow over a soft shadow of their own.
        foreach (var (x, y, size) in new[] { (15.8f, -14.45f, 0.36f), (12.4f, -15.1f, 0.3f) })
            square.WorldSprite("skiShadow", 4).At(x, y).Scaled(size);
        square.WorldSprite("kidWinter", 5).At(15.8f, -11.85f).Scaled(0.42f);
        square.WorldSprite("toddlerWinter", 5).At(12.4f, -13.3f).Scaled(0.38f);
        square.WorldSprite("snowman", 5).At(4f, -14.6f).Scaled(ArtScale * 0.75f);
        square.WorldSprite("fir", 5).At(8.4f, -15f).Scaled(ArtScale * 0.5f);
        square.WorldSprite("fir", 4).At(3.6f, -7.6f).Scaled(ArtScale * 0.5f);
        square.WorldSprite("fir", 4).At(14.8f, -6.4f).Scaled(ArtScale * 0.5f);
        // Firs on the snowfield below the village, seen as the camera comes in; they lie under the finish's picture.
        foreach (var (x, y, size) in new[] { (-4f, -25f, 0.6f), (6f, -28f, 0.5f), (28f, -29f, 0.5f) })
            square.WorldSprite("fir", 5).At(x, y + 4.6f * size).Scaled(ArtScale * size);
    }

    static SkiingVerovController Skier(Node page)
    {
        var skier = page.Child("verov").Body(gravity: 8, freezeRotation: true).CircleCollider(1.5f, SkierMiddle).Surface(friction: 0.5f);
        var body = skier.Child("verov");
        var right = body.Child("verovImg01").At(-2.87f, -1.18f);
        right.WorldSprite("skier", 6).At(SkierLift).Scaled(SkierSize);
        // At the foot of the slope the camera comes close: he cheers at his true size there, smaller than the cabin and the kids' height.
        right.WorldSprite("skierCheering", 6).At(0, -CheerSink).Scaled(CheerSize).Hide();
        // Glad for a moment over each stone he clears.
        right.WorldSprite("skierGlad", 6).Named("glad").At(SkierLift).Scaled(SkierSize).Hide();
        var left = body.Child("verovImg02").At(2.39f, -1.19f);
        left.WorldSprite("skier", 6).At(SkierLift).Scaled(SkierSize).Mirrored();
        left.WorldSprite("skierGlad", 6).Named("glad").At(SkierLift).Scaled(SkierSize).Mirrored().Hide();
        skier.Child("center").At(2.87f, 1.18f);
        // In the air he leans a little after his sledge's nose, never so far that the tail seems to point the way he goes.
        skier.Add(new SteadyLean
        {
            poses = [(right, [right[0], right["glad"]]), (left, [left[0], left["glad"]])],
        });
        var rb = skier.Get<Body>();
        rb.Continuous = true;
        return skier.Add(new SkiingVerovController
        {
            rb = rb,
            verov = body,
            verovImg01 = right,
            verovImg02 = left,
            pos01 = skier.Child("pos01").At(-0.6f, 0.4f),
            pos02 = skier.Child("pos02").At(5.9f, 0.4f),
            temp_rotationCenter = page.Child("temp_rotationCenter"),
        });
    }
}

/// <summary>The point that the camera follows. Where a stone on his run is near, ahead or just behind, it lies half way between him and the stone,
/// so that the stone is seen whole with the star that rises from it; elsewhere it runs ahead of him down the run.</summary>
sealed class StoneLookout : Controller<VerovSkiPage>
{
    /// <summary>World units ahead of him on a bare stretch.</summary>
    const float Lead = 14;

    /// <summary>World units across: a stone nearer than this is framed with him.</summary>
    const float Near = 20;

    /// <summary>World units at most from him to the point, so that all of him stays in the picture.</summary>
    const float Shift = 4;

    /// <summary>How far a stone on his run may lie off the line of the run, allowing for the height of a jump.</summary>
    const float OffRun = 9;

    static readonly float Fall = MathF.Tan(15 * Maths.Deg2Rad);

    public List<(Node Stone, int Way)> stones = [];

    protected override void OnFrame()
    {
        var skier = page.verov;
        float x = VerovSkiScene.SkierMiddle.x + skier.Facing * Lead;
        if (skier.isInEnd)
            x = 0;
        else
        {
            var middle = skier.Node.ToWorld(VerovSkiScene.SkierMiddle);
            float best = Near;
            foreach (var (stone, _) in stones)
            {
                var way = stone.Position.XY - middle;
                if (MathF.Abs(way.x) < best && MathF.Abs(way.y + way.x * skier.Facing * Fall) < OffRun)
                    (best, x) = (MathF.Abs(way.x), VerovSkiScene.SkierMiddle.x + Maths.Clamp(way.x / 2, -Shift, Shift));
            }
        }
        Node.X = Maths.MoveTowards(Node.X, x, 60 * Time.Delta);
    }
}

/// <summary>Takes back any tip of a pose beyond <see cref="MostLean"/>, so that his picture leans at most that far.</summary>
sealed class SteadyLean : Controller<VerovSkiPage>
{
    /// <summary>Degrees: a little more than the slope.</summary>
    const float MostLean = 26;

    public List<(Node Pose, Node[] Pictures)> poses = [];

    protected override void OnFrame()
    {
        foreach (var (pose, pictures) in poses)
        {
            float angle = pose.LocalAngle > 180 ? pose.LocalAngle - 360 : pose.LocalAngle;
            float beyond = angle - Maths.Clamp(angle, -MostLean, MostLean);
            foreach (var picture in pictures)
                picture.LocalAngle = -beyond;
        }
    }
}

/// <summary>Keeps the skier's shadow on the snow straight under him, smaller the higher he flies.</summary>
sealed class SkiShadow : Controller<VerovSkiPage>
{
    /// <summary>World units from the middle of his collider down to the soles of his skis.</summary>
    const float Soles = 1.5f;

    /// <summary>World units from the middle of his picture forward to the middle of his sledge.</summary>
    const float SledAhead = 5.8f;

    /// <summary>The same for the cheering pose at the finish, and the size of the shadow under its smaller sledge.</summary>
    const float CheerSledAhead = 2.45f, CheerShadow = 0.55f;

    protected override void OnFrame()
    {
        var skier = page.verov;
        var pose = skier.verovImg01.Active ? skier.verovImg01 : skier.verovImg02;
        var middle = skier.Node.ToWorld(VerovSkiScene.SkierMiddle);
        // The cheering pose is drawn smaller, its sledge nearer his middle.
        float x = pose.Children.First().Position.x + skier.Facing * (skier.isOk ? CheerSledAhead : SledAhead);
        // At the finish too, so that he is seen to sit on the snow under the gate.
        var ground = Physics.RaycastAll((x, middle.y + 2), Vector2.Down, 60).Where(hit => !hit.Collider.IsTrigger && IsSnow(hit.Node)).Select(hit => (RayHit?)hit).FirstOrDefault();
        if (ground is not { } hit)
        {
            Node.Hide();
            return;
        }
        Node.Show();
        float height = MathF.Max(0, middle.y - Soles - hit.Point.y);
        // A little down into the snow's top, below its edge line and the feet of the stones.
        Node.Position = hit.Point - hit.Normal * 0.8f;
        Node.Angle = Vector2.SignedAngle(Vector2.Up, hit.Normal);
        Node.Scaled(Maths.Clamp(1 - height / 20, 0.6f, 1) * (skier.isOk ? CheerShadow : 1));
    }

    static bool IsSnow(Node thing) => thing.Name.StartsWith("plat") || thing.Name is "ramp" or "Square";
}

/// <summary>Once the first stone has come into view, the badge that told of it goes for good.</summary>
sealed class FirstStoneBadge : Controller<VerovSkiPage>
{
    public GoalPointer pointer = null!;
    public Node stone = null!;
    bool seen;

    protected override void OnFrame()
    {
        if (seen || !Screen.Rect.Contains(Camera.Main.WorldToScreen(stone.Position).XY))
            return;
        seen = true;
        Node.After(0.5f, () => pointer.Node.Destroy());
    }
}

/// <summary>Ticks the stones that the skier has left behind; a crash takes him back to the top, and the ticks with him.</summary>
sealed class StoneTally : Controller<VerovSkiPage>
{
    /// <summary>World units: a run lies this far below the stones of the run above.</summary>
    const float RunBelow = 8;

    public List<(Node Stone, int Way)> stones = [];
    public List<Node> pips = [];
    public Node cheer = null!;
    public List<Node> stars = [];
    bool starsShown;

    protected override void OnFrame()
    {
        // At the finish the row would lie over the arch: the run is done, and its stones come back as the stars he earned.
        if (page.IsWin)
        {
            Node.Hide();
            ShowStars();
            return;
        }
        var skier = page.verov.Node.ToWorld(VerovSkiScene.SkierMiddle);
        for (int i = 0; i < pips.Count; i++)
        {
            var (stone, way) = stones[i];
            var from = skier - stone.Position.XY;
            var done = pips[i]["done"];
            bool cleared = from.y < -RunBelow || (from.y > -RunBelow && from.y < RunBelow && from.x * way > 2);
            // A tick pops in, so that each stone jumped is seen to count.
            if (cleared && !done.Active)
            {
                pips[i].Pulse(1.4f, 0.12f, 0.18f);
                Cheer(stone, way);
            }
            done.Show(cleared);
        }
    }

    void ShowStars()
    {
        if (starsShown)
            return;
        starsShown = true;
        foreach (var (i, star) in stars.Index())
            Node.After(0.2f + i * 0.06f, () => star.PopIn(1.3f, 0.12f, 0.1f));
    }

    void Cheer(Node stone, int way)
    {
        cheer.KillTweens();
        // It starts over the stone and leans after him, so that it stays in the picture.
        var from = stone.Position.XY + (0, 3);
        cheer.Position = from;
        cheer.MoveTo(from + (way * 3, 7), 0.7f);
        cheer.PopIn(1.3f, 0.12f, 0.1f);
        cheer.After(0.6f, () => cheer.PopOut());
        Glad(true);
        cheer.After(0.8f, () => Glad(false));
    }

    /// <summary>Gives both his poses the glad face or the calm one. At the finish the cheering pose has taken over.</summary>
    void Glad(bool glad)
    {
        var skier = page.verov;
        if (skier.isOk)
            return;
        foreach (var pose in (ReadOnlySpan<Node>)[skier.verovImg01, skier.verovImg02])
        {
            pose[0].Show(!glad);
            pose["glad"].Show(glad);
        }
    }
}

/// <summary>Once he is down at the village, the sky over the mountain side fades, so that the finish fills the picture.</summary>
sealed class SkyClears : Controller<VerovSkiPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.verov.isInEnd)
            return;
        gone = true;
        Node.FadeTo(0, 0.4f);
    }
}
