namespace Plinkaroo.Levels.ForgingSword;

/// <summary>
/// Seen from above: a bent, glowing blank across the anvil, the hearth's coals at the top and the quenching tub below.
/// The outline's points and their true places share one frame, lying along the blade.
/// </summary>
[Template("ForgingSwordPage")]
sealed class ForgingSwordScene : LevelScene<ForgingSwordPage>
{
    public const int Points = 20;

    static readonly Vector2 Middle = (0, -80);

    /// <summary>The blade's heading, from hilt to tip; the gleam runs the same way.</summary>
    static readonly float Heading = new Vector2(799, 1370).Angle;

    /// <summary>Canvas units in one unit of the outline's frame.</summary>
    const float OutlineUnit = 100;

    /// <summary>Where the blade starts and ends along its heading, and its half width, in canvas units.</summary>
    const float BladeFrom = -700, BladeTo = 780, HalfWidth = 80;

    /// <summary>The bend of the blank across the blade, in the outline's units, and how far its points are turned, in degrees.</summary>
    const float Bend = 0.85f, Twist = 12;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("anvil").At(Middle + Vector2.FromAngle(Heading) * 60).Turned(Heading - 90).NoHit();

        var blade = page.Child("blade").At(Middle).Turned(Heading);
        var steel = blade.Mesh("bladeSteel", Points, 2).Named("steel").Get<FlatMesh>();
        var hot = blade.Mesh("bladeHot", Points, 2).Named("hot").Get<FlatMesh>();
        var hilt = page.Image("hilt").Pivoted(0.95f, 0.5f).NoHit();

        var inner = Outline(page, "InSide", "targetInSide", -1, numbered: true);
        var outer = Outline(page, "OutSide", "targetOutSide", 1, numbered: false);
        blade.Add(new ForgingSwordBlade { inner = inner, outer = outer, hilt = hilt, meshes = [steel, hot] });

        var lines = page.Child("lineObjs").At(Middle).Turned(Heading).NoHit();
        for (int k = 0; k < Points - 1; k++)
            lines.Child($"line{k + 1}").Line(Color.White, 22, Edge(k, -1) + (0, 18), Edge(k + 1, -1) + (0, 18)).Styled(line => line.RoundCaps = true).Hide();

        var mask = page.Image("bladeMask").Named("mask").At(Middle).Masking(showPicture: false).NoHit();
        mask.Image("gleam").Named("light").Turned(Heading).NoHit();
        mask.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);
        mask.Hide();

        var steam = page.Child("steam").NoHit();
        foreach (float along in new[] { -420f, 0, 420 })
            steam.Child("puff").At(Middle + Vector2.FromAngle(Heading) * along).Steam(Color.White).Tuned(puff => (puff.Autoplay, puff.Rate) = (false, 16));

        page.Image("impact").Named("effect").NoHit().Hide();
        page.Image("spark").Named("particlePrefab").NoHit().Hide();

        var hammer = page.Child("hammer").ReachesInFromEdge();
        foreach (var sprite in new[] { "hammerDown", "hammerDown", "hammerUp" })
            hammer.Image(sprite).Pivoted(0.263f, 0.5f).At(GripOffset, 0).NoHit().Hide();

        page.FirstMoveHint(inner[6]);
    }

    /// <summary>From the hammer's head to the fist on its handle, as drawn.</summary>
    const float GripOffset = 350;

    /// <summary>The true place of an edge point, in the blade's frame: the edges narrow to the point at the tip.</summary>
    static Vector2 Edge(int i, int side)
    {
        float x = BladeFrom + (BladeTo - BladeFrom) * i / (Points - 1);
        float half = i switch { Points - 1 => 0.06f, Points - 2 => 0.55f, _ => 1 } * HalfWidth;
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
