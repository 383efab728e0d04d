namespace Plinkaroo.Levels.Pinate;

[Template("PinatePage")]
sealed class PinateScene : LevelScene<PinatePage>
{
    static readonly Vector2 KnotAt = (0, 880);

    static readonly Vector2 PinataAt = (0, 130);

    /// <summary>The body's shell pieces and their outlines, from the ball's middle; their seams meet under the face.</summary>
    static readonly (string, Vector2[])[] Shell =
    [
        ("TL", [(0, -10), (0, 262), (-130, 228), (-228, 130), (-262, -10)]),
        ("TR", [(0, -10), (0, 262), (130, 228), (228, 130), (262, -10)]),
        ("BR", [(0, -10), (262, -10), (228, -150), (130, -228), (0, -262)]),
        ("BL", [(0, -10), (0, -262), (-130, -228), (-228, -150), (-262, -10)]),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, -1080).Sized(1440, 120).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-740, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(740, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();

        page.Image("rope").Named("Line").Pivoted(0.5f, 1).At(KnotAt).Tiled().NoHit();
        var pinata = page.Child("Pinate").At(PinataAt).Sized(900, 900)
            .Body(BodyType.Dynamic, gravity: 1, mass: 15, drag: 0.4f, angularDrag: 2)
            .Hinge(anchor: KnotAt - PinataAt, limits: (-20, 20));
        string[] cones = ["coneYellow", "coneTeal", "coneOrange", "coneTeal", "coneYellow"];
        for (int i = 0; i < cones.Length; i++)
        {
            float angle = 60 * (i + 1);
            var along = Vector2.FromAngle(90 + angle) * 330;
            Piece(pinata.Image(cones[i]).Named($"Cone{i + 1}").At(along).Turned(angle)).CircleCollider(90).AsTrigger();
        }
        // The hanger keeps the shell's torn top cap; the whole shell hides it until the burst.
        Piece(pinata.Image("hangerCap").Named("Static_Piece").At(0, 90)).CircleCollider(70, at: (0, 250)).AsTrigger();
        // The round body is four shell pieces that crack along their seams, tear and gape as the standing hits pile up,
        // and fall apart onto the blanket at the burst.
        foreach (var (quarter, outline) in Shell)
        {
            var shell = Piece(pinata.Image($"shell{quarter}").Named("Main_Piece"));
            shell.PolygonCollider(outline).Surface(friction: 0.8f, bounce: 0.1f);
            for (int stage = 1; stage <= 4; stage++)
                shell.Image($"dmg{quarter}{stage}").Named($"Damage{stage}").NoHit().Hide();
        }
        // The hint taps the right of the body, where the walkthrough drums, and leaves the face in view.
        var tapSpot = pinata.Children.Where(piece => piece.Name == "Main_Piece").ElementAt(1).Child("tapSpot").At(215, 60).Sized(10, 10);
        var face = Piece(pinata.Child("Face").At(0, -10).Sized(300, 220));
        face.BoxCollider(240, 150).Surface(friction: 0.8f, bounce: 0.1f);
        face.Image("faceIdle").Named("Idle").AlphaHit(0.1f);
        face.Image("faceCry").Named("Cry").AlphaHit(0.1f).Hide();
        pinata.With<PinateController>();
        pinata.CelebratesOnWin(delay: 0.3f, kind: Celebration.Party);
        page.Image("knot").Named("Point").At(KnotAt).NoHit();

        foreach (var (bit, i) in ((string[])["bitPink", "bitYellow", "bitTeal"]).Select((b, i) => (b, i)))
            page.Image(bit).Named($"Partical{i + 1}").NoHit().Body(BodyType.Dynamic, gravity: 3, mass: 1).Hide();
        foreach (var sweet in (string[])["sweetRed", "sweetLime", "lollipop"])
            page.Image(sweet).Named("EndItem").NoHit().Body(BodyType.Dynamic, gravity: 8, mass: 8, angularDrag: 1)
                .CircleCollider(46).Surface(friction: 0.25f, bounce: 0.35f).Hide();
        foreach (var scrap in (string[])["scrapPink", "scrapSky", "scrapYellow"])
            page.Image(scrap).Named("EndPar").NoHit().Body(BodyType.Dynamic, gravity: 0.5f, mass: 1, drag: 1).Hide();

        // The toddler waits on the blanket for the sweets, and gasps each time a piece breaks off.
        int pieces = pinata.ChildCount;
        page.Person("partyKidCalm", (470, -1190)).Named("toddler").Scaled(0.7f).SmilesOnWin("partyKidJoy")
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => pieces - pinata.ChildCount, joy = "partyKidWow" });
        page.FirstMoveHint(tapSpot);
    }

    /// <summary>A piece rides on the pinata and takes presses on its picture, until it breaks off; then it flies through everything and drops out of the picture.</summary>
    static Node Piece(Node piece) => (piece.Has<Image>() ? piece.AlphaHit(0.1f) : piece).Body(BodyType.Kinematic, gravity: 8, mass: 2, simulated: false);
}
