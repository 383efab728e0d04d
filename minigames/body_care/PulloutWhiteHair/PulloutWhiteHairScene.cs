namespace Plinkaroo.Levels.PulloutWhiteHair;

[Template("PulloutWhiteHairPage")]
sealed class PulloutWhiteHairScene : LevelScene<PulloutWhiteHairPage>
{
    /// <summary>The white hairs, in his hair's own units: which way each grows (its parent's name), its root, reach and droop.</summary>
    static readonly (string way, Vector2 root, float reach, float droop)[] Hairs =
    [
        ("LD", (-360, 310), 1, 0.6f), ("LD", (-180, 320), 0.9f, 0.7f), ("RD", (0, 330), 1.1f, 0.6f), ("RD", (180, 320), 0.95f, 0.75f), ("RD", (360, 310), 1, 0.6f),
        ("RD", (-440, 200), 1, 0.7f), ("LD", (-220, 200), 1.05f, 0.6f), ("LD", (0, 210), 0.9f, 0.8f), ("RD", (220, 200), 1.1f, 0.6f), ("LD", (440, 200), 1, 0.7f),
        ("RD", (-520, 80), 0.95f, 0.65f), ("LD", (-260, 80), 1, 0.7f), ("RD", (0, 90), 1, 0.75f), ("RD", (260, 80), 0.9f, 0.6f), ("LD", (520, 80), 1.05f, 0.7f),
        ("RD", (-560, -40), 1, 0.6f), ("LD", (-330, -30), 0.9f, 0.75f), ("RD", (330, -30), 1, 0.65f), ("LD", (560, -40), 0.95f, 0.6f),
    ];

    /// <summary>Fixed points that hold the rest of his hair in place while one bulges.</summary>
    static readonly Vector2[] Anchors =
    [
        (-600, 0), (600, 0), (-440, -180), (440, -180), (-150, -200), (150, -200), (0, -60), (-380, 360), (380, 360), (0, 400),
        (-120, 140), (120, 140), (-400, -80), (400, -80),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Child("people").NoHit();
        var inner = people.Child("people");
        inner.Image("body").At(0, -850).NoHit();
        var head = inner.Child("bone_1").At(0, -330);
        head.Image("head").At(0, 380).NoHit();

        var afro = head.Bent("afro").At(0, 890);
        var bones = new List<Node>();
        foreach (var (i, at) in Anchors.Index())
            bones.Add(afro.Child($"hold{i + 1}").At(at));
        foreach (var (n, (way, root, reach, droop)) in Hairs.Index())
        {
            var skin = afro.Child($"skin{n + 1:00}").At(root);
            bones.Add(skin);
            var parent = skin.Child($"hair{way}{n + 1:00}");
            var line = parent.Child("line").Line(Color.Hex("fbf8f4"), 29, Vector2.Zero, Vector2.Zero).Inked(6).NoHit();
            line.Get<Line>().RoundCaps = true;
            parent.HitArea("hair", 10, 150).With(new PullWhiteHairController
            {
                lr = line.Get<Line>(),
                moveCurve = new Curve((0, 0), (reach * 0.5f, droop * 0.3f), (reach, droop)),
            });
        }
        afro.BoundTo(bones);

        head.Image("nose").At(0, 320).NoHit();
        foreach (var (side, x) in new[] { ("L", -150f), ("R", 150f) })
        {
            var eye = head.Image("eyeWhite").Named("eye" + side).At(x, 450).NoHit();
            eye.Image("pupil").NoHit();
            var brow = head.Child("eyebrow" + side).At(x, 570).Image("brow").Named("eyebrow" + side).NoHit();
            if (x > 0)
                brow.Mirrored();
        }
        var mouth = head.Child("mouth").At(0, 200);
        mouth.Image("mouthSad").NoHit();
        mouth.Image("mouthHappy").NoHit();
        mouth.Image("mouthOuch").NoHit().Hide();

        page.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-420, 700).Faded(0).NoHit();
        page.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(430, 420).Scaled(0.8f).Faded(0).NoHit();

        var first = page.InChildrenAll<PullWhiteHairController>().First(hair => hair.Node.Parent!.Name.EndsWith("08"));
        page.FirstMoveHint(first, page.Child("pullTo").At(-40, -60));
    }
}
