namespace Plinkaroo.Levels.PullCurlyHair;

[Template("PullCurlyHairPage")]
sealed class PullCurlyHairScene : LevelScene<PullCurlyHairPage>
{
    /// <summary>The middle of her hair, from her waist.</summary>
    static readonly Vector2 PuffCentre = (0, 800);

    /// <summary>From the middle of her hair to where a curl grows.</summary>
    const float ScalpRadius = 230;

    /// <summary>A curl's rest length, from the scalp to its tangled end.</summary>
    const float CurlLength = 260;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She sits up in bed; she leans and stretches about her waist.
        var root = page.Child("root").At(0, -800);
        var people = root.Child("people");
        people.Image("hairPuff").At(PuffCentre + (0, -20)).NoHit();
        var frizz = people.Image("hairFrizz").At(PuffCentre + (0, -20)).NoHit();
        people.Image("girlBody").At(0, 230).NoHit();
        var hairs = people.Child("hairs").At(PuffCentre);
        (float angle, string coil, string knot)[] curls =
            [(165, "coil", "knot1"), (125, "coil2", "knot2"), (90, "coil", "knot3"), (55, "coil2", "knot4"), (15, "coil", "knot2")];
        foreach (var (angle, coil, knot) in curls)
            Curl(hairs, angle, coil, knot);
        people.Image("girlHead").At(0, 690).NoHit();
        var face = people.Child("face").At(0, 660);
        face.Image("faceBits").NoHit();
        face.Image("eyeWhite").Named("eyeL").At(-95, 20).NoHit().Image("pupil").Named("pupil");
        face.Image("eyeWhite").Named("eyeR").At(95, 20).NoHit().Image("pupil").Named("pupil");
        var mouth = face.Child("mouth").At(0, -110);
        mouth.Image("mouthShut");
        mouth.Image("mouthOpen").Hide();
        people.Image("faceOk").Named("face_ok").At(0, 660).NoHit().Hide();
        page.Image("quilt").At(0, -1020).NoHit();
        people["hairPuff"].CelebratesOnWin(0.3f);
        var pullTo = people.Child("pullTo").At(PuffCentre + (0, ScalpRadius + CurlLength + 240));
        page.FirstMoveHint(hairs[2]["head"], to: pullTo);
        frizz.Add(new FrizzSettles { page = Page });
    }

    /// <summary>A curl growing out of the hair at this angle: its coil, the straight strand it becomes, and its tangled end.</summary>
    static void Curl(Node hairs, float angle, string coil, string knot)
    {
        var outward = Vector2.FromAngle(angle);
        var curl = hairs.Child($"curl{angle}").At(outward * ScalpRadius);
        var mess = curl.Child("mess").Sized(190, CurlLength).Pivoted(0.5f, 0).Turned(angle - 90).Depth(5);
        mess.Image(coil);
        var strand = mess.Image("lock").Hide();
        mess.NoHit();
        if (angle > 90)
            strand.Mirrored();
        var head = curl.Child("head").At(outward * CurlLength).Depth(6);
        head.Image("grip").Named("black").NoHit();
        head.Image(knot).Named("knot").Scaled(1.2f);
        curl.Add<PullCurlyHairController>();
    }
}

/// <summary>Her frizz smooths out a little with every curl pulled straight, and is gone once they all are.</summary>
sealed class FrizzSettles : Component
{
    public PullCurlyHairPage page = null!;

    protected override void OnFrame()
    {
        if (page.hairs.Length == 0)
            return;
        float left = 1 - (float)page.hairs.Count(hair => hair.isok) / page.hairs.Length;
        Node.Alpha = Maths.MoveTowards(Node.Alpha, left, Time.Delta * 2);
    }
}
