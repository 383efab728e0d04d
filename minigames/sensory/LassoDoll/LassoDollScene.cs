namespace Plinkaroo.Levels.LassoDoll;

[Template("LassoDollPage")]
sealed class LassoDollScene : LevelScene<LassoDollPage>
{
    /// <summary>How far the side holes sit from the middle one, row by row: the box's top narrows away from us.</summary>
    static readonly float[] Spread = [370, 390, 410];

    /// <summary>The holes' middles, top row first.</summary>
    static readonly float[] Rows = [540, 170, -200];

    /// <summary>Where each freed doll stands on the rug below the box, in the order of the holes: four at the back, five in front.</summary>
    static readonly Vector2[] Rug = [(-393, -740), (-131, -740), (131, -740), (393, -740), (-524, -1030), (-262, -1030), (0, -1030), (262, -1030), (524, -1030)];

    /// <summary>The dolls' size against their drawing, in the holes and on the rug alike.</summary>
    const float DollScale = 1.15f;

    static readonly Vector2 RugMiddle = (0, -880);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The toy box stands on the floor, and it stays: at the end its empty holes are what the dolls climbed out of.
        page.Image("boxShadow").At(24, 110).NoHit();
        var box = page.Image("box").At(0, 130).NoHit();
        // The pop-up sign on the box's front says what the toy does.
        box.Label("POP!", 96, Color.Hex("ffffff"), bold: true).At(0, -596).TextOutline(12, Color.Hex("4a2a55")).NoHit();
        // The rug where each doll goes to stand once it is out, in the order it came out.
        var rug = page.Child("rug").At(RugMiddle).Sized(1300 / DollScale, 720 / DollScale).Scaled(DollScale);
        // Popped dolls fly off over everything; they are gone 3 s later.
        var flying = page.Child("flying").ReachesInFromEdge();
        var gather = new FreedDollsGather { page = Page };
        int n = 0;
        foreach (var (row, y) in Rows.Index())
        {
            foreach (var x in new[] { -Spread[row], 0, Spread[row] })
            {
                n++;
                page.Image("hole").At(x, y).Scaled(DollScale).NoHit();
                var doll = page.Image($"doll{n}").Named($"doll{n}").At(x, y + 20 * DollScale).Sized(239 * DollScale, 350 * DollScale)
                    .Body(BodyType.Kinematic, gravity: 4, mass: 14).BoxCollider(200 * DollScale, 310 * DollScale).AsTrigger();
                var faces = doll.Child("face").At(0, 69 * DollScale).Scaled(DollScale);
                foreach (var face in new[] { "faceCalm", "faceWow", "faceJoy" })
                    faces.Image(face).NoHit();
                faces.ShowOnly("faceCalm");
                var controller = new LassoDollController { flying = flying };
                doll.Add(controller);
                page.Image("lip").At(x, y - 92 * DollScale).Scaled(DollScale).NoHit();
                gather.dolls.Add(controller);
            }
        }
        foreach (var (i, spot) in Rug.Index())
        {
            var stand = rug.Child($"freed{i + 1}").At((spot - RugMiddle) / DollScale);
            stand.Image("dollShadow").At(0, -165).NoHit();
            // Standing, arms down; at the end, arms up in a cheer.
            var pose = stand.Child("pose");
            foreach (var name in new[] { $"doll{i + 1}", $"doll{i + 1}Up" })
                pose.Image(name).NoHit().Image("faceJoy").At(0, 69).NoHit().IsAFace(80);
            pose.ShowOnly($"doll{i + 1}");
            gather.stands.Add(stand.Hide());
        }
        rug.Add(gather);
        flying.ToFront();
        // The hint takes the front right doll, so that its hand hangs over the box's corner and hides no other doll nor the sign.
        var first = page["doll9"];
        // An arrow beside that doll says which way to pull; it goes with the first touch of any doll.
        page.Image("pullArrow").At(205, -60).Scaled(0.65f).NoHit().AnchorYTo(-30, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        // The hand takes the doll by its tummy, under the face, so that the face stays in view.
        var grip = first.Child("grip").At(0, -40);
        page.FirstMoveHint(grip, page.Child("pullTo").At(410, -200 + 340));
    }
}

/// <summary>
/// Each doll that pops out of its hole comes to stand on the rug, the rug filling up as the box empties; at the end they all
/// jump for joy, with a burst round them.
/// </summary>
sealed class FreedDollsGather : Component
{
    /// <summary>How long after its pop a doll turns up on the rug: as it tumbles out of sight over the box.</summary>
    const float Landing = 0.4f;

    public LassoDollPage page = null!;
    public readonly List<LassoDollController> dolls = [];
    public readonly List<Node> stands = [];

    readonly HashSet<int> seen = [];
    bool hopping;

    protected override void OnFrame()
    {
        for (int i = 0; i < dolls.Count; i++)
        {
            if (!dolls[i].isOut || !seen.Add(i))
                continue;
            var stand = stands[i];
            CallAfter(Landing, () => stand.PopUp());
        }
        if (page.IsWin && !hopping)
        {
            hopping = true;
            CallAfter(Landing + 0.1f, () => page.Celebrate(Node));
            foreach (var (i, stand) in stands.Index())
            {
                var pose = stand["pose"];
                // Together, just after the last one lands: every doll on the rug throws its arms up at once.
                CallAfter(Landing + 0.15f + i * 0.02f, () => pose.ShowOnly(pose.Children.Last().Name));
                stand.AnchorYTo(stand.Anchored.y + 60, 0.25f).Delay(Landing + 0.15f + i * 0.02f).Ease(Ease.OutSine).Loops(2, Loop.Yoyo);
            }
        }
    }
}
