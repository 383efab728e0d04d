namespace Plinkaroo.Levels.MouthBottle;

[Template("MouthBottlePage")]
sealed class MouthBottleScene : LevelScene<MouthBottlePage>
{
    /// <summary>The head's middle and its tilt: he sits up, chin a touch down, his face to the left.</summary>
    static readonly Vector2 HeadAt = (220, -150);
    const float HeadTilt = 4;
    /// <summary>The bottle sticks out sideways from his lips, its base a little lower than its neck, so nothing could run into his mouth.</summary>
    const float BottleAngle = 100;
    static readonly Vector2 BottleSize = (240, 560);
    /// <summary>The bottle is drawn at this scale, in his lips and on the table alike.</summary>
    const float BottleScale = 0.82f;
    /// <summary>The label's middle, down from the bottle's base: it sits on the body, which keeps its size; only the neck draws out.</summary>
    const float LabelFromBase = 146;
    /// <summary>Where the seated body stands, and the foot of his neck on it.</summary>
    static readonly Vector2 BodyAt = (302, -600);
    static readonly Vector2 NeckBase = (302, -490);
    /// <summary>Where the bottle stands on the table once it has come down, left of his hands.</summary>
    static readonly Vector2 LandedAt = (-450, -690);

    /// <summary>A point of the upright head picture (drawn 700 x 800, y down, inside a margin of 24 and 16) where it stands on the page.</summary>
    static Vector2 OnHead(float x, float y) => HeadAt + new Vector2(x - 338, 392 - y).Rotated(HeadTilt);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Free at last: golden stars and gleams round him, not party streamers.
        Page.CelebratesWith(Celebration.Shine);
        var people = page.Child("people");
        BuildPeople1(page, people.Child("people1"));
        BuildPeople2(people.Child("people2").Hide());
        // A small "huh?" pops up above his head, clear of his face and hair.
        people.Image("thinkQ").Named("question").At(OnHead(300, 40)).NoHit();
        people.Child("questiontargetPos").At(560, 330).KeepsCheerOff(110);
        // The pull runs sideways and down, away from his face: the lower bound on it lies far below, so it never cuts it.
        people.Child("limitAreaDown").At(0, -40000);

        // The same bottle, at the same size, comes down standing on the table at his left, clear of his hands.
        var landed = page.Image("bottle").Named("landedBottle").At(LandedAt).Scaled(BottleScale).NoHit().Hide();
        landed.Image("bottleLabel").At(0, BottleSize.y / 2 - LabelFromBase).NoHit();
        // The cheer keeps off the bottle that has come down and the kitchen's things: the cookie plate, the picture and the shelf.
        landed.KeepsCheerOff();
        foreach (var (name, at, reach) in new (string, Vector2, float)[]
        {
            ("plateMark", (440, -1070), 210), ("pictureMark", (20, 580), 130), ("shelfMark", (-580, 310), 150),
        })
            page.Child(name).At(at).KeepsCheerOff(reach);
        // A tear hangs from its tip, so that it wells out of the shut eye rather than appearing beside it.
        page.Image("tear").Named("tear").Pivoted(0.5f, 1).NoHit().Body(BodyType.Dynamic, gravity: 5).Hide();
    }

    static void BuildPeople1(Node page, Node people1)
    {
        people1.Image("body1").At(BodyAt).NoHit();
        var bone1 = people1.Child("bone_1").At(NeckBase);

        var mouth = OnHead(95, 470);

        // The head keeps its shape: only the pout, lips and cheeks pursed round the neck, is drawn out after the bottle.
        bone1.Image("head1").At(HeadAt - NeckBase).Turned(HeadTilt).NoHit();
        var along = new Vector2(0, 1).Rotated(BottleAngle);
        Vector2 jaw = mouth - (0, 200);
        var bone2 = bone1.Child("bone_2").At(jaw - NeckBase);
        var bone3 = bone2.Child("bone_3").At(mouth - along * 53 - jaw);
        var bone4 = bone2.Child("bone_4").At(mouth + along * 35 - jaw);
        var bone5 = bone2.Child("bone_5").At(OnHead(170, 290) - jaw);
        var poutRoot = bone2.Child("poutRoot").At(mouth - along * 143 - jaw);

        var eye = bone5.Child("Eye").Turned(HeadTilt);
        eye.Image("eyeOpen").Named("eye").Image("eyeball").Named("eyeball");
        eye.Image("eyeShut").Named("eyeClose").Hide();

        bone1.Bent("pout").At(mouth - along * 53 - NeckBase).Turned(BottleAngle).BoundTo(poutRoot, bone3, bone4);

        // The clear bottle comes over the pout, so that his lips are seen sucked into its neck through the plastic.
        var bottle = bone1.Child("Bottle").Sized(BottleSize.x, BottleSize.y).Pivoted(0.5f, 0).At(mouth - NeckBase).Turned(BottleAngle).Scaled(BottleScale);
        bottle.Image("bottle").Stretch().NoHit().Child("point").AnchoredTo(0.5f, 1);
        // The label rides on the bottle's body, by its base, well clear of the neck that draws out over his pulled lips.
        bottle.Image("bottleLabel").AnchoredTo(0.5f, 1).At(0, -LabelFromBase).NoHit();
        // He squints along the bottle at its neck, stuck in his lips.
        bottle.Child("eyeTarget").AnchoredTo(0.5f, 1).At(0, -470);

        float length = BottleSize.y * BottleScale;
        var grip = page.HitArea("bottleGrip", BottleSize.x + 60, BottleSize.y)
            .At(mouth + new Vector2(0, length / 2).Rotated(BottleAngle)).Turned(BottleAngle).Scaled(BottleScale);
        grip.Add(new BottleMouthController
        {
            controller = page.Child("controller"),
            staticCotroller = page.Child("staticCotroller"),
            // A pull of about a third of the bottle's length pops it, so that the stretched bottle stays well inside the screen.
            maxDistance = 1.4f,
            // He can be pulled straight out to the left, and up or down a little from there.
            angleLimit = (75, 125),
        });
        // An arrow over the bottle's body points the way to pull: sideways, away from his face.
        page.Image("arrow").Named("pullArrow").At(mouth + new Vector2(0, length * 0.62f).Rotated(BottleAngle) + new Vector2(0, 210))
            .Turned(BottleAngle).Tinted(Hue.Orange).NoHit();
        // The hint takes the bottle by its body, so that the hand leaves the neck and his lips stuck in it in view, and pulls down and away.
        var hold = grip.Child("hold").At(0, 60);
        page.FirstMoveHint(hold, to: page.Child("pullTo").At(mouth + new Vector2(0, length * 0.6f).Rotated(BottleAngle) + new Vector2(-200, -180)));
    }

    static void BuildPeople2(Node people2)
    {
        people2.Image("body2").At(BodyAt).NoHit();
        var head = people2.Image("head2").At(BodyAt + (10, 490)).NoHit();
        head.IsAFace(300);
        foreach (var (name, x) in new[] { ("EyeL", -100f), ("EyeR", 100f) })
            head.Image("eyeWhite").Named(name).At(x, -30).Image("pupil");
    }
}
