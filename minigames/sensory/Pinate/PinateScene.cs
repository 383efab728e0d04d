namespace Plinkaroo.Levels.Pinate;

[Template("PinatePage")]
sealed class PinateScene : LevelScene<PinatePage>
{
    static readonly Vector2 KnotAt = (0, 880);

    static readonly Vector2 PinataAt = (0, 130);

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
        Piece(pinata.Image("hanger").Named("Static_Piece").At(0, 300)).CircleCollider(70).AsTrigger();
        var body = Piece(pinata.Image("pinataBody").Named("Main_Piece"));
        body.CircleCollider(260).AsTrigger();
        // The body splits a little more with every few standing hits.
        for (int i = 1; i <= 3; i++)
            body.Image($"bodyCrack{i}").NoHit().Hide();
        var face = Piece(pinata.Child("Face").At(0, -10).Sized(300, 220));
        face.BoxCollider(300, 220).AsTrigger();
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

        // The toddler waits on the grass for the sweets.
        page.Person("toddlerCalm", (470, -1190)).Named("toddler").Scaled(0.7f).SmilesOnWin();
        page.FirstMoveHint(pinata["Main_Piece"]);
    }

    /// <summary>A piece rides on the pinata and takes presses on its picture, until it breaks off; then it flies through everything and drops out of the picture.</summary>
    static Node Piece(Node piece) => (piece.Has<Image>() ? piece.AlphaHit(0.1f) : piece).Body(BodyType.Kinematic, gravity: 8, mass: 2, simulated: false);
}
