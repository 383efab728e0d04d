namespace Plinkaroo.Levels.ForgingSword;

/// <summary>
/// The smithy, seen a little from above: a bent, glowing blank lying along the anvil's face, the forge's fire on the wall behind,
/// the smith at the back watching and his hammer poised over the blade, ready for the first blow.
/// The outline's points and their true places share one frame, lying along the blade.
/// </summary>
[Template("ForgingSwordPage")]
sealed class ForgingSwordScene : LevelScene<ForgingSwordPage>
{
    public const int Points = 20;

    static readonly Vector2 Middle = (110, -170);

    /// <summary>The blade lies along the anvil's face, from the hilt on the left to the tip over the horn.</summary>
    const float Heading = 0;

    /// <summary>The gleam's sweep is drawn along this heading; the mask is turned from it onto the blade and shrunk to its length.</summary>
    static readonly float GleamHeading = new Vector2(799, 1370).Angle;
    const float GleamScale = 0.8f;

    /// <summary>Canvas units in one unit of the outline's frame.</summary>
    const float OutlineUnit = 100;

    /// <summary>Where the blade starts and ends along its heading, and its half width, in canvas units.</summary>
    const float BladeFrom = -470, BladeTo = 500, HalfWidth = 90;

    /// <summary>The bend of the blank across the blade, in the outline's units, and how far its points are turned, in degrees.</summary>
    const float Bend = 0.7f, Twist = 12;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var smith = page.Person("grandpaCalm", SmithFeet).Named("smith").Scaled(0.64f).NoHit().SmilesOnWin();
        smith.Image("apron").NoHit();
        smith.With(new BackToCalm { seconds = 0.7f });
        page.Image("anvil").At(AnvilAt).NoHit();
        page.Image("hammerLying").Named("rest").At(HammerRest).Scaled(0.8f).NoHit().Hide();
        page.Image("bladeShadow").At(Middle + (-30, -70)).NoHit();

        var blade = page.Child("blade").At(Middle).Turned(Heading);
        var steel = blade.Mesh("bladeSteel", Points, 2).Named("steel").Get<FlatMesh>();
        var hot = blade.Mesh("bladeHot", Points, 2).Named("hot").Get<FlatMesh>();
        var hilt = page.Image("hilt").Pivoted(0.95f, 0.5f).Scaled(0.72f).NoHit();

        var inner = Outline(page, "InSide", "targetInSide", -1, numbered: true);
        var outer = Outline(page, "OutSide", "targetOutSide", 1, numbered: false);
        blade.Add(new ForgingSwordBlade { inner = inner, outer = outer, hilt = hilt, meshes = [steel, hot] });

        var lines = page.Child("lineObjs").At(Middle).Turned(Heading).NoHit();
        for (int k = 0; k < Points - 1; k++)
            lines.Child($"line{k + 1}").Line(Color.Hex("#fff6b8"), 44, Edge(k, -1) * 0.4f, Edge(k + 1, -1) * 0.4f).Styled(line => line.RoundCaps = true).Hide();

        var mask = page.Image("bladeMask").Named("mask").At(Middle).Turned(Heading - GleamHeading).Scaled(GleamScale).Masking(showPicture: false).NoHit();
        mask.Image("gleam").Named("light").Turned(GleamHeading).NoHit();
        mask.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);
        mask.Hide();

        page.Image("impact").Named("effect").NoHit().Hide();
        page.Image("spark").Named("particlePrefab").NoHit().Hide();

        var hammer = page.Child("hammer").ReachesInFromEdge();
        foreach (var sprite in new[] { "hammerDown", "hammerDown", "hammerUp" })
            hammer.Image(sprite).Pivoted(GripAt, 0.5f).At(GripOffset, 0).NoHit().Hide();
        // Between blows the hammer is held up just over the last blow, ready for the next.
        hammer.Image("hammerUp").Named("held").Pivoted(HeadAt, 0.5f).At(0, 170).Scaled(-1, 1).Turned(-ForgingSwordPage.HeldAngle).NoHit();
        hammer.At(Middle + (Edge(6, 1).x, 0));

        smith.Add(new GladOfEachStretch { page = Page, lines = lines });
        Steam(page);

        page.FirstMoveHint(inner[6]);
    }

    /// <summary>Clouds of steam that rise off the blade as it cools, hidden until the blade is true.</summary>
    void Steam(Node page)
    {
        var steam = page.Child("steam").At(Middle).NoHit();
        foreach (var (x, size) in new[] { (-300f, 0.9f), (-60f, 1.1f), (180f, 0.95f), (400f, 0.75f) })
            steam.Image("steam").At(x, 40).Scaled(size).NoHit().Hide();
        steam.Add(new SteamOnCooling { page = Page });
    }

    /// <summary>From the hammer's head to where its handle is held, as drawn, and that grip across the picture: the swing turns about it.</summary>
    const float GripOffset = 600, GripAt = 760 / 900f, HeadAt = 160 / 900f;

    /// <summary>The anvil stands on its stump under the blade, the smith on the floor behind it, and the hammer is laid on the stump beside the anvil once the work is done.</summary>
    static readonly Vector2 AnvilAt = (40, -470), SmithFeet = (420, -250), HammerRest = (-150, -1060);

    /// <summary>The true place of an edge point, in the blade's frame: the edges narrow to the point at the tip.</summary>
    static Vector2 Edge(int i, int side)
    {
        float x = BladeFrom + (BladeTo - BladeFrom) * i / (Points - 1);
        float half = i switch { Points - 1 => 0.08f, Points - 2 => 0.45f, Points - 3 => 0.72f, Points - 4 => 0.9f, _ => 1 } * HalfWidth;
        return (x, side * half);
    }

    /// <summary>An edge's points, bent out of true, and their true places.</summary>
    static Node Outline(Node page, string name, string targets, int side, bool numbered)
    {
        var edge = page.Child(name).At(Middle).Turned(Heading).Scaled(OutlineUnit);
        var home = page.Child(targets).At(Middle).Turned(Heading).Scaled(OutlineUnit);
        for (int i = 0; i < Points; i++)
        {
            var place = Edge(i, side) / OutlineUnit;
            home.Child($"target{i + 1}").At(place);
            float t = i / (Points - 1f);
            var point = edge.Child($"point{i + 1}").At(place + (0, Bend * MathF.Sin(1.7f * MathF.PI * t))).Turned(Twist * MathF.Cos(1.7f * MathF.PI * t));
            point.Add(new forgingSwordPointController { pointNumber = numbered ? i + 1 : 0 });
        }
        return edge;
    }
}

/// <summary>The smith looks up in wonder each time another stretch of the blade comes true.</summary>
sealed class GladOfEachStretch : Component
{
    public ForgingSwordPage page = null!;
    public Node lines = null!;

    /// <summary>Stretches lit between two looks, so that he is not startled at every blow.</summary>
    const int Every = 4;

    int seen;

    protected override void OnFrame()
    {
        int now = lines.Children.Count(line => line.Active) / Every;
        if (now > seen && !page.IsWin)
            Node.Rejoice("grandpaWow");
        seen = now;
    }
}

/// <summary>The true blade hisses as it cools: steam rises off it and thins away.</summary>
sealed class SteamOnCooling : Component
{
    public ForgingSwordPage page = null!;

    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        int k = 0;
        foreach (var puff in Node.Children)
        {
            var start = puff.Anchored;
            float delay = 0.12f * k++;
            CallAfter(delay, () =>
            {
                puff.Show();
                puff.FadeTo(0.9f, 0);
                puff.AnchorTo(start + (0, 300), 2.4f);
                puff.FadeTo(0, 2.4f).Ease(Ease.InQuad).OnComplete(() => puff.Hide());
            });
        }
    }
}
