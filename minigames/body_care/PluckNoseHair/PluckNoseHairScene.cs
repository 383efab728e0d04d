namespace Plinkaroo.Levels.PluckNoseHair;

[Template("PluckNoseHairPage")]
sealed class PluckNoseHairScene : LevelScene<PluckNoseHairPage>
{
    /// <summary>The nostrils' line on the page, where the roots sit.</summary>
    const float NostrilY = 20;

    /// <summary>How far above their rest the hairs wait, inside the nose, before they slide down.</summary>
    const float HiddenRise = 500;

    /// <summary>The kinds of hair: points, canvas units between them, sideways lean of the tip, and colour (the same hues as the plucked ones on the tissue: ginger, like his beard, and one grey).</summary>
    static readonly (int points, float step, float lean, Color hue)[] Kinds =
    [
        (7, 32, -24, Color.Hex("9c6142")),
        (5, 36, 18, Color.Hex("e8732e")),
        (8, 28, -12, Color.Hex("9c6142")),
        (6, 34, 26, Color.Hex("8987a5")),
        (7, 30, 6, Color.Hex("e8732e")),
    ];

    /// <summary>The first hairs: their root's x and kind.</summary>
    static readonly (float x, int kind)[] Hairs = [(-165, 0), (-118, 2), (-72, 1), (72, 4), (118, 2), (165, 3)];

    static readonly Vector2 TweezersRest = (560, -540);
    const float TweezersTurn = 10;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("man").NoHit().At(0, -205);
        var faces = page.Child("faces").At(0, -20).NoHit();
        foreach (var face in new[] { "calm", "strain", "ouch", "sniff", "joy" })
            faces.Image("face" + char.ToUpper(face[0]) + face[1..]).Named(face).NoHit().Show(face == "calm");

        // His face, from brows to chin, which the cheer at the end keeps clear of.
        page.Child("faceClear").At(0, -60).IsAFace(reach: 380);
        page.Image("nose1").NoHit().At(0, 170);
        page.Image("nose2").NoHit().At(0, 170).Hide();
        page.Image("nose3").NoHit().At(0, 170).Hide();

        // The nose and the hairs hanging from it, which a hair must leave to count (hairs waiting inside the nose lie in it too),
        // and where a held point may go.
        page.Child("CheckArea").Sized(820, 980).At(0, 80);
        page.Child("limitArea").Sized(1280, 760).At(0, -330);

        // Hairs show only below the nostrils, so they seem to slide out of the nose.
        var clip = page.Child("hairClip").Sized(1440, 1320).At(0, NostrilY - 660).Clipping();
        var hairs = clip.Child("noseHair").At(0, 660 + HiddenRise).Hide();
        foreach (var (n, (x, kind)) in Hairs.Index())
            Hair(hairs, $"hair{n + 1}", x, kind);
        Page.rootY = 0;

        var prefab = page.Child("noseHairPrefab").Hide();
        for (int kind = 0; kind < Kinds.Length; kind++)
            Hair(prefab, $"kind{kind + 1}", 0, kind).Get<NoseHairController>().Enabled = false;

        Page.star1 = page.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-330, 330).Faded(0).NoHit();
        Page.star2 = page.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(300, 160).Scaled(0.8f).Faded(0).NoHit();

        // He sits at his cabin table; the tweezers stand tall in a tin on it until they are wanted.
        page.Image("table").Named("table").At(0, -1120).NoHit();
        var tweezers = page.Child("tweezers").Sized(180, 560).Pivoted(0.5f, 0.96f).At(TweezersRest).Turned(TweezersTurn).NoHit();
        tweezers.Image("tweezersOpen").Named("open").NoHit();
        tweezers.Image("tweezersShut").Named("shut").NoHit().Hide();
        page.Image("cup").Named("cup").At(590, -1100).NoHit();
        // A tissue for what comes out: it fills up as he is plucked.
        var dish = page.Image("dish").Named("dish").At(-380, -1000).Scaled(1.45f).NoHit().With<PluckedHairDish>();
        var pile = dish.Child("hairs").At(0, 20).Scaled(0.7f);
        foreach (var (n, (x, y, turn)) in new (float, float, float)[]
            {
                (-80, 0, 10), (40, 6, -12), (-20, 14, 18), (90, -4, -6), (-110, 10, -20), (10, -6, 8), (70, 16, 24), (-50, -8, -16),
                (120, 10, 4), (-140, -2, 14), (-30, 24, -8), (60, 26, 190), (-90, 20, 172), (110, 22, -176), (0, 30, 186), (-130, 24, 168),
            }.Index())
            pile.Image($"plucked{n % 3 + 1}").At(x, y).Turned(turn).NoHit();

        var first = page.Find("hairClip/noseHair/hair3")!;
        var tip = first[first.ChildCount - 1];
        // Once the hairs hang out of the nose, so that the opening shows them whole.
        page.FirstMoveHint(tip, page.Child("pullTo").At(-40, -620), delay: 1.6f);
    }

    /// <summary>A hair of one kind, hanging from its root at (x, 0).</summary>
    static Node Hair(Node parent, string name, float x, int kind)
    {
        var (count, step, lean, hue) = Kinds[kind];
        var hair = parent.Child(name).At(x, 0).With<NoseHairController>();
        var line = hair.Child("line").NoHit().Rope(hue, 32);
        List<Node> points = [];
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / (count - 1);
            var point = hair.Child($"p{i}").At(lean * t * t + 5 * MathF.Sin(i * 1.3f), -step * i).Sized(40, 40);
            point.HitArea("hit", 160, 160);
            point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 0, drag: 3).CircleCollider(12).AsTrigger();
            if (i > 0)
                points[^1].Joint(new SpringJoint { Frequency = 6, Damping = 0.8f }, to: point);
            points.Add(point);
        }
        line.Through(points);
        return hair;
    }
}
