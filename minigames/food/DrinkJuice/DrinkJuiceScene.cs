namespace Plinkaroo.Levels.DrinkJuice;

[Template("DrinkJuicePage")]
sealed class DrinkJuiceScene : LevelScene<DrinkJuicePage>
{
    /// <summary>The straw's turns, from the juice's top in the glass to his lips, in canvas units, each with the radius of its bend.</summary>
    static readonly (Vector2 at, float bend)[] Turns =
    [
        ((330, -400), 0),
        ((330, -200), 100),
        ((-460, -200), 100),
        ((-460, 0), 100),
        ((460, 0), 95),
        ((460, 190), 95),
        ((0, 190), 100),
        ((0, 400), 0),
    ];

    /// <summary>The straw with its bends rounded, cut into the pieces that the juice climbs one after another.</summary>
    static readonly Vector2[][] Straw = Pieces(Rounded(), 4);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Child("People");
        people.Image("person").At(0, 540).Scaled(1.12f).NoHit();
        // Hot in the sun: beads of sweat on his brow until the juice cools him.
        foreach (var (x, y) in new[] { (-186f, 612f), (184f, 648f) })
            people.Image("sweat").At(x, y).Scaled(0.75f).NoHit();
        BuildFace(people);
        // His other arm goes down behind the table's edge, and comes up with a thumb raised once the juice is drunk.
        var arm = people.Child("freeArm");
        arm.Image("armRest").Named("rest").At(-340, 130).NoHit();
        arm.Image("armJoy").Named("joy").At(-440, 440).NoHit().Hide();
        arm.SmilesOnWin("joy");
        // He sits at a table at the beach cafe, the glass before him on the cloth.
        people.Image("table").At(0, -565).NoHit();
        people.Image("hat").At(-380, -880).NoHit();
        people.Image("shades").At(-420, -890).Turned(-8).NoHit();
        // One arm reaches down to hold his glass.
        people.Image("arms").At(0, 0).NoHit();
        // A striped bendy straw with a dark rim, so that it reads on the pale counter and sky.
        var path = Straw.SelectMany(p => p).Distinct().ToArray();
        people.Child("strawRim").Rope(Hue.Ink, 104, path).NoHit();
        people.Child("straw").Rope(Color.White, 86, path).NoHit();
        // The end of the straw stands in the juice down to the bottom of the glass, and shows empty as the juice goes down.
        people.Child("strawInGlass").Rope(Color.White, 86, [(330, -990), (330, -400)]).NoHit();
        var stripes = people.Child("strawStripes");
        for (float share = 0.02f; share < 0.99f; share += 0.035f)
            stripes.Image("strawStripe").At(Along(share)).Turned(Heading(share)).NoHit();
        people.Image("glassShadow").At(330, -1024).NoHit();
        people.Image("glassBack").At(330, -640).NoHit();
        people.Image("juice").Named("Juice").At(330, -680).Filled(Fill.FromBottom, 1);
        var mask = people.Child("Mask");
        foreach (var (i, piece) in Straw.Index())
        {
            // Laid out in rig units, as the page reads them.
            var rig = piece.Select(p => new Vector2((p.x + 13) / 82, (p.y - 82) / 82));
            mask.Child($"Line{i + 1}").Line(Hue.Orange, 50, rig).Styled(line => line.RoundCaps = true).NoHit();
        }
        foreach (var (k, share) in DrinkJuicePage.MarkAt.Index())
        {
            // The ribbed joints of the bendy straw round its left turn glow as the juice goes through them.
            mask.Image("mark").Named($"Point{k + 1}").At(Along(share)).Turned(Heading(share)).NoHit();
        }
        people.Image("glassFront").At(330, -640).NoHit();
        people.Image("handGlass").At(545, -560).NoHit();
        // His lips close over the straw's end.
        people["Mouse"].ToFront();
        // Press and hold: the hand stays down on the glass while its ring fills.
        page.FirstMoveHint(people["Juice"], until: () => Page.fillRatio > 0.1f, holds: 1.6f);
        people["Eyes"].SmilesOnWin("joy");
        people.With<Eagerness>();
        // Hearts round his glad face, up in the sky, kept off the straw and the glass below him.
        var face = people.Child("face").At(0, 560).Sized(460, 460).IsAFace();
        people.Child("raisedArm").At(-440, 420).Sized(360, 400).KeepsCheerOff();
        people.Child("sleeve").At(600, 120).Sized(240, 300).KeepsCheerOff();
        people.Child("strawAndGlass").At(0, -300).Sized(1200, 1000).KeepsCheerOff(520);
        face.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
    }

    static void BuildFace(Node people)
    {
        // His cheeks glow and his eyes grow rounder the nearer the juice comes.
        foreach (var x in new[] { -150f, 150f })
            people.Image("cheek").At(x, 470).NoHit().Faded(0);
        var eyes = people.Child("Eyes").At(0, 590);
        // Shut with delight once the juice is drunk.
        eyes.Image("eyesJoy").Named("joy").At(0, 0).NoHit().Hide();
        foreach (var (side, x) in new[] { ("Left", -88f), ("Right", 88f) })
        {
            eyes.Image("eyeWhite").Named(side).At(x, 0).Image("pupil").Named("Black");
            eyes.Child(side + "Brow").At(x, 70).Image("brow").Named(side + "EyeBrow").Scaled(x > 0 ? -1 : 1, 1);
        }
        var lips = people.Child("Mouse").At(0, 420);
        // A wide, glad smile round the straw once the juice is drunk.
        lips.Image("mouthJoy").Named("joy").At(0, -10).NoHit().Hide();
        lips.SmilesOnWin("joy");
        var bone = lips.Child("bone_1").Scaled(100).Child("bone_2");
        bone.Image("lipDown").Named("Down").At(0, -0.16f).Scaled(0.01f);
        bone.Image("lipUp").Named("Up").At(0, 0.16f).Scaled(0.01f);
    }

    /// <summary>The turns joined by straight runs, each bend drawn as a curve of short steps.</summary>
    static List<Vector2> Rounded()
    {
        var points = new List<Vector2> { Turns[0].at };
        for (int i = 1; i < Turns.Length - 1; i++)
        {
            var (corner, bend) = Turns[i];
            var into = (corner - Turns[i - 1].at).Normalized;
            var outOf = (Turns[i + 1].at - corner).Normalized;
            Vector2 from = corner - into * bend, to = corner + outOf * bend;
            for (int step = 0; step <= 8; step++)
            {
                float t = step / 8f;
                var p = Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t);
                if (Vector2.Distance(points[^1], p) > 0.5f)
                    points.Add(p);
            }
        }
        points.Add(Turns[^1].at);
        return points;
    }

    /// <summary>Cuts a line into pieces of about equal numbers of points, each starting where the last ends.</summary>
    static Vector2[][] Pieces(List<Vector2> points, int count)
    {
        var pieces = new Vector2[count][];
        int last = points.Count - 1;
        for (int i = 0; i < count; i++)
        {
            int from = last * i / count, to = last * (i + 1) / count;
            pieces[i] = [.. points.Skip(from).Take(to - from + 1)];
        }
        return pieces;
    }

    /// <summary>The straw's direction at a share of its length, in degrees.</summary>
    static float Heading(float share)
    {
        var (a, b) = (Along(share - 0.004f), Along(share + 0.004f));
        return MathF.Atan2(b.y - a.y, b.x - a.x) * 180 / MathF.PI;
    }

    /// <summary>The point on the straw at a share of its length.</summary>
    static Vector2 Along(float share)
    {
        var all = Straw.SelectMany(p => p).ToList();
        float total = 0;
        for (int i = 1; i < all.Count; i++)
            total += Vector2.Distance(all[i - 1], all[i]);
        float left = share * total;
        for (int i = 1; i < all.Count; i++)
        {
            float step = Vector2.Distance(all[i - 1], all[i]);
            if (left <= step && step > 0)
                return Vector2.Lerp(all[i - 1], all[i], left / step);
            left -= step;
        }
        return all[^1];
    }
}

/// <summary>The drinker's face follows the juice up the straw: cheeks glow, eyes widen and the sweat dries as it nears his lips.</summary>
sealed class Eagerness : Controller<DrinkJuicePage>
{
    Node[] cheeks = [], whites = [], sweat = [];

    protected override void OnStart()
    {
        cheeks = [.. Node.Children.Where(child => child.Name == "cheek")];
        whites = [Node["Eyes/Left"], Node["Eyes/Right"]];
        sweat = [.. Node.Children.Where(child => child.Name == "sweat")];
    }

    protected override void OnFrame()
    {
        float near = Maths.Clamp01(page.fillRatio);
        foreach (var cheek in cheeks)
            cheek.Alpha = near;
        foreach (var drop in sweat)
            drop.Alpha = 1 - near;
        foreach (var white in whites)
            white.Scale = Vector3.One * (1 + 0.18f * near);
    }
}

sealed class DrinkJuiceWalkthrough : Walkthrough<DrinkJuicePage>
{
    protected override void Play() => Hold(Root["People/Juice"], () => page.IsWin);
}
