namespace Plinkaroo.Levels.MouthBottle;

[Template("MouthBottlePage")]
sealed class MouthBottleScene : LevelScene<MouthBottlePage>
{
    /// <summary>The head's middle and its tilt: turned three-quarters to the left and tipped back a little, looking up at the bottle.</summary>
    static readonly Vector2 HeadAt = (190, -150);
    const float HeadTilt = -12;
    /// <summary>The bottle leans this far left of straight up, from the lips.</summary>
    const float BottleAngle = 35;
    static readonly Vector2 BottleSize = (240, 560);
    /// <summary>The label's middle, down from the bottle's base: it sits on the body, which keeps its size; only the neck draws out.</summary>
    const float LabelFromBase = 146;
    static readonly Vector2 NeckBase = (215, -430);
    /// <summary>His right hand, raised beside his cheek in surprise; the same in both looks.</summary>
    static readonly Vector2 RaisedHandAt = (520, -300);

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
        people.Child("questiontargetPos").At(500, 190).KeepsCheerOff(110);
        people.Child("limitAreaDown").At(0, 0);

        // The same bottle, short neck and orange collar, comes down small at the back of the table top at his left, clear of his thumb and the edge.
        var landed = page.Image("bottle").Named("landedBottle").At(-470, -720).Scaled(0.6f).NoHit().Hide();
        landed.Image("bottleLabel").At(0, BottleSize.y / 2 - LabelFromBase).NoHit();
        // The cheer keeps off the bottle that has come down and the things on the table and the counter: the cookie plate and the jars.
        landed.KeepsCheerOff();
        foreach (var (name, at, reach) in new (string, Vector2, float)[]
        {
            ("plateMark", (370, -1070), 210), ("jarsMark", (-440, -110), 160),
        })
            page.Child(name).At(at).KeepsCheerOff(reach);
        // A tear hangs from its tip, so that it wells out of the shut eye rather than appearing beside it.
        page.Image("tear").Named("tear").Pivoted(0.5f, 1).NoHit().Body(BodyType.Dynamic, gravity: 5).Hide();
    }

    static void BuildPeople1(Node page, Node people1)
    {
        BuildBody(people1);
        var bone1 = people1.Child("bone_1").At(NeckBase);

        var mouth = OnHead(192, 548);

        // The head keeps its shape: only the pout, lips and cheeks pursed round the spout, is drawn out after the bottle.
        bone1.Image("head1").At(HeadAt - NeckBase).Turned(HeadTilt).NoHit();
        var up = new Vector2(0, 1).Rotated(BottleAngle);
        Vector2 jaw = mouth - (0, 200);
        var bone2 = bone1.Child("bone_2").At(jaw - NeckBase);
        var bone3 = bone2.Child("bone_3").At(mouth - up * 53 - jaw);
        var bone4 = bone2.Child("bone_4").At(mouth + up * 35 - jaw);
        var bone5 = bone2.Child("bone_5").At(OnHead(325, 372) - jaw);
        var poutRoot = bone2.Child("poutRoot").At(mouth - up * 143 - jaw);

        var eye = bone5.Child("Eye").Turned(HeadTilt);
        // Both eyes in one picture, the near one in its middle, so that the tears well from it.
        eye.Image("eyeOpen").Named("eye").NoHit().Image("eyeball").Named("eyeball").NoHit();
        eye.Image("eyeShut").Named("eyeClose").NoHit().Hide();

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
        BuildBody(people2);
        // The same head in the same place and turn, now free of the bottle.
        var head = people2.Image("head2").At(HeadAt).Turned(HeadTilt).NoHit();
        head.IsAFace(300);
        foreach (var (name, at, size) in new[] { ("EyeL", new Vector2(-148, 20), 0.5f), ("EyeR", new Vector2(-13, 24), 0.62f) })
            head.Image("eyeWhite").Named(name).At(at).Scaled(size).NoHit().Image("pupil").NoHit();
    }

    /// <summary>He sits at the table, chest turned half to us, one hand on the table and the other up by his cheek.</summary>
    static void BuildBody(Node look)
    {
        look.Image("body1").At(165, -600).NoHit();
        look.Image("handOpen").At(RaisedHandAt).Scaled(0.42f).Turned(-12).NoHit();
    }
}
