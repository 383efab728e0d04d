namespace Plinkaroo.Levels.LassoDoll;

[Template("LassoDollPage")]
sealed class LassoDollScene : LevelScene<LassoDollPage>
{
    /// <summary>How far the side holes sit from the middle one, row by row: the box's top narrows away from us.</summary>
    static readonly float[] Spread = [330, 350, 370];

    /// <summary>The holes' middles, top row first.</summary>
    static readonly float[] Rows = [560, 190, -180];

    /// <summary>Where each freed doll stands on the rug below the box, in the order of the holes: four at the back, five in front.</summary>
    static readonly Vector2[] Rug = [(-420, -680), (-140, -680), (140, -680), (420, -680), (-520, -990), (-260, -990), (0, -990), (260, -990), (520, -990)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The toy box stands on the floor, and it stays: at the end its empty holes are what the dolls climbed out of.
        page.Image("boxShadow").At(20, 130).NoHit();
        var box = page.Image("box").At(0, 150).NoHit();
        // The rug where each doll goes to stand once it is out, in the order it came out.
        var rug = page.Child("rug").At(0, -840).Sized(1300, 720);
        // Popped dolls fly off over everything; they are gone 3 s later.
        var flying = page.Child("flying").ReachesInFromEdge();
        var gather = new FreedDollsGather { page = Page };
        int n = 0;
        foreach (var (row, y) in Rows.Index())
        {
            foreach (var x in new[] { -Spread[row], 0, Spread[row] })
            {
                n++;
                page.Image("hole").At(x, y).NoHit();
                var doll = page.Image($"doll{n}").Named($"doll{n}").At(x, y + 20)
                    .Body(BodyType.Kinematic, gravity: 4, mass: 14).BoxCollider(200, 310).AsTrigger();
                var faces = doll.Child("face").At(0, 69);
                foreach (var face in new[] { "faceCalm", "faceWow", "faceJoy" })
                    faces.Image(face).NoHit();
                faces.ShowOnly("faceCalm");
                var controller = new LassoDollController { flying = flying };
                doll.Add(controller);
                page.Image("lip").At(x, y - 92).NoHit();
                gather.dolls.Add(controller);
            }
        }
        foreach (var (i, spot) in Rug.Index())
        {
            var stand = rug.Child($"freed{i + 1}").At(spot - new Vector2(0, -840));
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
        // The hint takes the front middle doll, so that its hand hangs over the box's front and hides no other doll.
        var first = page["doll8"];
        // An arrow over the box says which way to pull; it goes with the first touch of any doll.
        page.Image("pullArrow").At(0, 850).Scaled(0.8f).NoHit().AnchorYTo(880, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        // The hand takes the doll by its tummy, under the face, so that the face stays in view.
        var grip = first.Child("grip").At(0, -40);
        page.FirstMoveHint(grip, page.Child("pullTo").At(0, -180 + 320));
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
                CallAfter(Landing + 0.4f + i * 0.06f, () => pose.ShowOnly(pose.Children.Last().Name));
                stand.AnchorYTo(stand.Anchored.y + 60, 0.25f).Delay(Landing + 0.4f + i * 0.06f).Ease(Ease.OutSine).Loops(2, Loop.Yoyo);
            }
        }
    }
}
