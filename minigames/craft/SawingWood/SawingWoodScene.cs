namespace Plinkaroo.Levels.SawingWood;

/// <summary>
/// A big log lies end on in a summer clearing, on a sawhorse, with a hand saw resting on top. The saw and the log sit in
/// "shakePanel", which is jolted by the strokes; the round that the cut takes off the log's end ("outWood") is drawn over
/// the saw, so that the blade sinks in behind it, into a dark cut that deepens with it ("kerf"), and under it waits the
/// fresh face with the worm's hole ("inWood"). The woodcutter watches from the grass.
/// </summary>
[Template("SawingWoodPage")]
sealed class SawingWoodScene : LevelScene<SawingWoodPage>
{
    /// <summary>Where the panel's origin stands on the page, and how large its units are drawn.</summary>
    static readonly Vector2 StageAt = (60, 60);
    const float StageScale = 0.75f;

    /// <summary>The log's middle in the panel: its top lies where the saw's teeth start.</summary>
    static readonly Vector2 LogAt = (-172, 216);

    /// <summary>The worm's hole in the log's fresh face.</summary>
    static readonly Vector2 HoleAt = (20, -50);

    /// <summary>The worm's picture, as large as the hole is wide.</summary>
    static readonly Vector2 WormSize = (442, 425);

    /// <summary>The saw's picture, and its pivot on the teeth under the middle of its stroke.</summary>
    static readonly Vector2 SawSize = (1200, 340), SawPivot = (780, 40);

    /// <summary>The grip, from the saw's pivot.</summary>
    static readonly Vector2 GripAt = (250, 125);

    /// <summary>What the saw lands on, from its pivot: the middle of the blade and the grip, short enough that its ends stay clear
    /// of the grass while it leans in the cut.</summary>
    static readonly Vector2 SawBoxSize = (700, 340), SawBoxAt = (50, 130);

    /// <summary>The grass line in front of the log, on the page, where the cut-off round and the dropped saw come to rest.</summary>
    public const float GroundY = -400;

    /// <summary>The inner faces of the walls at the screen's sides, far enough in that the round stops whole on the screen.</summary>
    const float WallX = 620;

    /// <summary>The round and the saw pass through each other: the blade is still in the cut, behind the round, when both fall.</summary>
    const string RoundLayer = "Round", SawLayer = "Saw";

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        Physics.IgnoreLayers(RoundLayer, SawLayer);
        // The grass that the round and the saw fall onto, and the screen's sides, which keep the round from rolling away. The
        // sides are slippery: a round that slides down one must not come off it spinning and roll back over the log's foot.
        page.Child("ground").At(0, GroundY - 100).Sized(1840, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.9f);
        page.Child("wallLeft").At(-WallX - 100, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider().Surface(friction: 0);
        page.Child("wallRight").At(WallX + 100, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider().Surface(friction: 0);
        var floorY = StageAt.y + StageScale * (LogAt.y - SawingWoodPage.LogRadius);
        var logX = StageAt.x + StageScale * LogAt.x;
        // The sawhorse that the log lies on, its feet on the grass line that the round and the saw fall onto.
        page.Image("sawhorse").At(logX, (floorY + GroundY) / 2 + 14).NoHit();

        var panel = page.Child("stage").At(StageAt).Scaled(StageScale).Child("shakePanel");
        var wood = panel.Child("wood").At(LogAt);
        var inWood = wood.Image("logBack").Named("inWood").NoHit();
        var hole = inWood.Child("hole").At(HoleAt);
        // The cut opens behind the log's end from the top down, and the blade shows in it.
        wood.Image("kerf").Filled(Fill.FromTop, 0).NoHit();
        // The worm is drawn at its full size at scale 1: its breathing and its start end back at that scale.
        var worm = hole.Child("worm").Sized(WormSize).Pivoted(0.5f, 0.2f).NoHit();
        worm.Image("wormSleep").Stretch().NoHit();
        worm.Image("wormAwake").Stretch().NoHit().Hide();
        hole.Image("holeLip").At(2, -70).NoHit();
        hole.Image("startle").Named("vfx").At(0, 330).Scaled(0).NoHit();
        inWood.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);

        var saw = panel.Child("saw").Sized(SawSize).Pivoted(SawPivot.x / SawSize.x, SawPivot.y / SawSize.y)
            .At(142.25f, 574).Body(BodyType.Kinematic, gravity: 3, mass: 1, angularDrag: 1)
            .BoxCollider(SawBoxSize.x, SawBoxSize.y, SawBoxAt).Surface(friction: 0.9f).OnLayer(SawLayer);
        saw.Image("saw").NoHit();
        var grip = saw.Child("grip").At(GripAt - (SawSize / 2 - SawPivot)).NoHit();

        // The round's face, inside its bark; it rolls until it comes up against the side of the screen, and then it stays.
        var outWood = wood.Child("outWood").Sized(840, 840).Body(BodyType.Kinematic, gravity: 3, mass: 1, angularDrag: 1)
            .CircleCollider(358).Surface(friction: 0.9f).OnLayer(RoundLayer).Depth(20);
        outWood.Image("logFace").NoHit();
        var emitters = outWood.Child("parRoot");
        emitters.Child("leftRange").Sized(60, 40);
        emitters.Child("rightRange").Sized(60, 40);

        // The sawdust heaps up at the log's foot, under the end that falls and lies in front.
        page.Child("heapSpot").At(logX - 30, GroundY + 8).Scaled(0.6f)
            .Image("dustHeap").Named("heap").Pivoted(0.5f, 0.1f).Scaled(0).Depth(19).NoHit();
        page.Child("woodParPool").Depth(30).Image("sawdust").Named("woodParTemp").Body(BodyType.Kinematic, mass: 1).NoHit().Hide();

        var holeOnPage = StageAt + StageScale * (LogAt + HoleAt) + new Vector2(60, 120);
        page.Image("zMark").Named("zObject").At(holeOnPage).Depth(25).NoHit().Hide();

        // The woodcutter from the hut stands in the grass in front, nearer to us than the sawhorse and below where the round and
        // the saw land; he is amazed once the cut is half way down and glad when the worm pops up.
        page.Person("grandpaCalm", (190, -1230)).Named("watcher").Scaled(0.66f).Depth(19).NoHit().SmilesOnWin();

        // To and fro: shown over the saw until the first stroke.
        page.Image("hintArrows").Named("strokeHint").At(-80, 780).NoHit();

        page.FirstMoveHint(grip, page.Child("gripTo").At(StageAt + StageScale * (new Vector2(0, 574) + GripAt)));
    }
}
