namespace Plinkaroo.Levels.MouthBottle;

[Template("MouthBottlePage")]
sealed class MouthBottleScene : LevelScene<MouthBottlePage>
{
    /// <summary>The head's middle and its tilt: he leans back to drink, face up and to the left.</summary>
    static readonly Vector2 HeadAt = (150, -170);
    const float HeadTilt = -45;
    /// <summary>The bottle leans this far left of straight up, from the lips.</summary>
    const float BottleAngle = 25;
    static readonly Vector2 BottleSize = (240, 560);
    /// <summary>The label's middle, down from the bottle's base: it sits on the body, which keeps its size; only the neck draws out.</summary>
    const float LabelFromBase = 146;
    static readonly Vector2 NeckBase = (200, -620);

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
        // A small playful "huh?" sparkle pops up beside his head, not over his face.
        people.Image("thinkQ").Named("question").At(OnHead(300, 40)).NoHit();
        people.Child("questiontargetPos").At(560, 170).KeepsCheerOff(110);
        people.Child("limitAreaDown").At(0, 0);

        // The same bottle, short neck and orange collar, comes down small at the back of the table top at his left, clear of his thumb and the edge.
        var landed = page.Image("bottle").Named("landedBottle").At(-470, -720).Scaled(0.6f).NoHit().Hide();
        landed.Image("bottleLabel").At(0, BottleSize.y / 2 - LabelFromBase).NoHit();
        // The cheer keeps off the bottle that has come down and the kitchen's things: the cookie plate, the picture, the shelf and the jars.
        landed.KeepsCheerOff();
        foreach (var (name, at, reach) in new (string, Vector2, float)[]
        {
            ("plateMark", (440, -1070), 210), ("pictureMark", (20, 580), 130),
            ("shelfMark", (-580, 310), 150), ("jarsMark", (-510, -110), 160),
        })
            page.Child(name).At(at).KeepsCheerOff(reach);
        // A tear hangs from its tip, so that it wells out of the shut eye rather than appearing beside it.
        page.Image("tear").Named("tear").Pivoted(0.5f, 1).NoHit().Body(BodyType.Dynamic, gravity: 5).Hide();
    }

    static void BuildPeople1(Node page, Node people1)
    {
        people1.Image("body1").At(165, -600).NoHit();
        var bone1 = people1.Child("bone_1").At(NeckBase);

        var mouth = OnHead(95, 470);

        // The head keeps its shape: only the pout, lips and cheeks pursed round the spout, is drawn out after the bottle.
        bone1.Image("head1").At(HeadAt - NeckBase).Turned(HeadTilt).NoHit();
        var up = new Vector2(0, 1).Rotated(BottleAngle);
        Vector2 jaw = mouth - (0, 200);
        var bone2 = bone1.Child("bone_2").At(jaw - NeckBase);
        var bone3 = bone2.Child("bone_3").At(mouth - up * 53 - jaw);
        var bone4 = bone2.Child("bone_4").At(mouth + up * 35 - jaw);
        var bone5 = bone2.Child("bone_5").At(OnHead(160, 300) - jaw);
        var poutRoot = bone2.Child("poutRoot").At(mouth - up * 143 - jaw);

        var eye = bone5.Child("Eye").Turned(HeadTilt);
        eye.Image("eyeOpen").Named("eye").Image("eyeball").Named("eyeball");
        eye.Image("eyeShut").Named("eyeClose").Hide();

        bone1.Bent("pout").At(mouth - up * 53 - NeckBase).Turned(BottleAngle).BoundTo(poutRoot, bone3, bone4);

        // The clear bottle comes over the pout, so that his lips are seen sucked into its neck through the plastic.
        var bottle = bone1.Child("Bottle").Sized(BottleSize.x, BottleSize.y).Pivoted(0.5f, 0).At(mouth - NeckBase).Turned(BottleAngle);
        bottle.Image("bottle").Stretch().NoHit().Child("point").AnchoredTo(0.5f, 1);
        // The label rides on the bottle's body, by its base, well clear of the neck that draws out over his pulled lips.
        bottle.Image("bottleLabel").AnchoredTo(0.5f, 1).At(0, -LabelFromBase).NoHit();
        bottle.Child("eyeTarget").AnchoredTo(0.5f, 1).At(0, -260);

        var grip = page.HitArea("bottleGrip", BottleSize.x + 60, BottleSize.y)
            .At(mouth + new Vector2(0, BottleSize.y / 2).Rotated(BottleAngle)).Turned(BottleAngle);
        grip.Add(new BottleMouthController
        {
            controller = page.Child("controller"),
            staticCotroller = page.Child("staticCotroller"),
            // A pull of about one bottle length pops it, so that the bottle and the finger stay well inside the screen.
            maxDistance = 2.1f,
        });
        page.Image("arrow").Named("pullArrow").At(mouth + new Vector2(0, BottleSize.y + 190).Rotated(BottleAngle)).Turned(BottleAngle).Tinted(Hue.Orange).NoHit();
        // The hint takes the bottle by its base, the end furthest from him, so that the hand leaves the neck and his lips stuck in it in view.
        var hold = grip.Child("hold").At(0, 225);
        page.FirstMoveHint(hold, to: page.Child("pullTo").At(mouth + new Vector2(0, BottleSize.y + 420).Rotated(BottleAngle)));
    }

    static void BuildPeople2(Node people2)
    {
        people2.Image("body2").At(165, -600).NoHit();
        var head = people2.Image("head2").At(175, -110).NoHit();
        head.IsAFace(300);
        foreach (var (name, x) in new[] { ("EyeL", -100f), ("EyeR", 100f) })
            head.Image("eyeWhite").Named(name).At(x, -30).Image("pupil");
    }
}
