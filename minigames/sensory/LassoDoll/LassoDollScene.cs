namespace Plinkaroo.Levels.LassoDoll;

[Template("LassoDollPage")]
sealed class LassoDollScene : LevelScene<LassoDollPage>
{
    /// <summary>How far the side holes sit from the middle one, row by row: the box's top widens towards us.</summary>
    static readonly float[] Spread = [370, 380, 390];

    /// <summary>The holes' middles, top row first.</summary>
    static readonly float[] Rows = [660, 340, 20];

    /// <summary>Where each freed doll stands on the rug below the box, in the order of the holes: four at the back, five in front.</summary>
    static readonly Vector2[] Rug = [(-410, -614), (-137, -614), (137, -614), (410, -614), (-545, -1029), (-272, -1029), (0, -1029), (272, -1029), (545, -1029)];

    /// <summary>The dolls' size against their drawing, in the holes and on the rug alike.</summary>
    const float DollScale = 1.15f;

    static readonly Vector2 RugMiddle = (0, -820);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The pop-up box stands on the floor, and it stays: as each doll comes out, a little flag springs up in its hole.
        page.Image("boxShadow").At(20, 270).NoHit();
        var box = page.Image("box").At(0, 296).NoHit();
        // The painted plate on the box's front names the toy.
        box.Label("POP!", 100, Color.Hex("ffffff"), bold: true).At(50, -576).TextOutline(14, Color.Hex("8a2b3d")).NoHit();
        // The rug where each doll goes to stand once it is out; each has its place marked on it from the start.
        var rug = page.Child("rug").At(RugMiddle).Sized(1300 / DollScale, 860 / DollScale).Scaled(DollScale);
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
                // The flag waits down in the hole, under the doll, till the doll is out.
                gather.flags.Add(page.Image($"flag{n}").At(x + 56, y + 90).NoHit().Hide());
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
            var at = (spot - RugMiddle) / DollScale;
            gather.marks.Add(rug.Image(Art[$"doll{i + 1}"].EmptyPlace()).Named($"place{i + 1}").At(at).NoHit());
            var stand = rug.Child($"freed{i + 1}").At(at);
            stand.Image("dollShadow").At(0, -165).NoHit();
            // Standing, arms down; arms up when it cheers.
            var pose = stand.Child("pose");
            foreach (var name in new[] { $"doll{i + 1}", $"doll{i + 1}Up" })
                pose.Image(name).NoHit().Image("faceJoy").At(0, 69).NoHit().IsAFace(80);
            pose.ShowOnly($"doll{i + 1}");
            gather.stands.Add(stand.Hide());
        }
        rug.Add(gather);
        flying.ToFront();
        // The hint takes the front right doll, so that its hand hangs over the box's corner and hides no other doll nor the plate.
        var first = page["doll9"];
        // An arrow beside that doll says which way to pull; it goes with the first touch of any doll.
        page.Image("pullArrow").At(185, 160).Scaled(0.65f).NoHit().AnchorYTo(190, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        // The hand takes the doll by its tummy, under the face, so that the face stays in view.
        var grip = first.Child("grip").At(0, -40);
        page.FirstMoveHint(grip, page.Child("pullTo").At(390, 20 + 340));
    }
}

/// <summary>
/// Each doll that pops out of its hole comes to stand in its place on the rug and gives a little cheer of its own (a hop, a spin
/// or a wave), and a flag springs up in the hole it left; at the end they all cheer together, arms up, with a burst round them.
/// </summary>
sealed class FreedDollsGather : Component
{
    /// <summary>How long after its pop a doll turns up on the rug: as it tumbles out of sight over the box.</summary>
    const float Landing = 0.4f;

    public LassoDollPage page = null!;
    public readonly List<LassoDollController> dolls = [];
    public readonly List<Node> stands = [];
    public readonly List<Node> marks = [];
    public readonly List<Node> flags = [];

    readonly HashSet<int> seen = [];
    bool cheering;

    protected override void OnFrame()
    {
        for (int i = 0; i < dolls.Count; i++)
        {
            if (!dolls[i].isOut || !seen.Add(i))
                continue;
            int k = i;
            CallAfter(Landing, () =>
            {
                marks[k].Hide();
                stands[k].PopUp();
                flags[k].PopUp(0.35f);
                // The last one out cheers with all the others, a moment later.
                if (!page.IsWin)
                    stands[k].After(0.35f, () => CheerOnce(k, false));
            });
        }
        if (page.IsWin && !cheering)
        {
            cheering = true;
            // Just after the last one lands, all of them at once, each its own way, arms up.
            CallAfter(Landing + 0.05f, () =>
            {
                for (int i = 0; i < stands.Count; i++)
                    CheerOnce(i, true);
            });
            // The burst springs out of the middle of the emptied box, as if the toy itself popped.
            CallAfter(Landing + 0.1f, () => page.Celebrate(Rect.Around((0, 340), (240, 240))));
        }
    }

    /// <summary>
    /// One doll's own cheer as it lands: every third hops, the next spins round, the next waves with both arms up. At the end
    /// all throw their arms up and hop together, in a little ripple along the rows.
    /// </summary>
    void CheerOnce(int i, bool atTheEnd)
    {
        var pose = stands[i]["pose"];
        pose.KillTweens();
        pose.Anchored = Vector2.Zero;
        pose.Turned(0);
        if (atTheEnd)
        {
            pose.ShowOnly(pose.Children.Last().Name);
            pose.AnchorYTo(50, 0.18f).Delay(0.02f * i).Ease(Ease.OutSine).Yoyo(2);
            return;
        }
        switch (i % 3)
        {
            case 0:
                pose.AnchorYTo(60, 0.22f).Ease(Ease.OutSine).Yoyo(2);
                break;
            case 1:
                pose.AnchorYTo(30, 0.25f).Ease(Ease.OutSine).Yoyo(2);
                pose.TurnBy(360, 0.45f).Ease(Ease.InOutSine);
                break;
            default:
                pose.ShowOnly(pose.Children.Last().Name);
                pose.After(0.6f, () => pose.ShowOnly(pose.Children.First().Name));
                pose.TurnTo(10, 0.15f).Ease(Ease.InOutSine).Then(pose.TurnTo(-10, 0.15f).Ease(Ease.InOutSine).Yoyo(3))
                    .Then(pose.TurnTo(0, 0.1f));
                break;
        }
    }
}
