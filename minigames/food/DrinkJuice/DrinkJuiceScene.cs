namespace Plinkaroo.Levels.DrinkJuice;

[Template("DrinkJuicePage")]
sealed class DrinkJuiceScene : LevelScene<DrinkJuicePage>
{
    /// <summary>The straw, piece by piece, from the bottom of the glass to his lips, in canvas units.</summary>
    static readonly Vector2[][] Straw =
    [
        [(330, -750), (330, -190)],
        [(330, -190), (-450, -190)],
        [(-450, -190), (-450, -10), (460, -10)],
        [(460, -10), (460, 170), (0, 170), (0, 400)],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Child("People");
        people.Image("person").At(0, 540).Scaled(1.12f).NoHit();
        BuildFace(people);
        // He sits at a table at the beach cafe, the glass before him on the cloth.
        people.Image("table").At(0, -565).NoHit();
        people.Image("oranges").At(-400, -840).Scaled(1.1f).NoHit();
        // A striped bendy straw with a dark rim, so that it reads on the pale counter and sky.
        var path = Straw.SelectMany(p => p).Distinct().ToArray();
        people.Child("strawRim").Rope(Hue.Ink, 104, path).NoHit();
        people.Child("straw").Rope(Color.White, 86, path).NoHit();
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
            // A star beside the straw, on the outer side of the bend, lights as the juice goes by.
            float heading = Heading(share) * MathF.PI / 180;
            var aside = new Vector2(-MathF.Sin(heading), MathF.Cos(heading)) * 108;
            mask.Image("mark").Named($"Point{k + 1}").At(Along(share) + aside).NoHit();
        }
        people.Image("glassFront").At(330, -640).NoHit();
        // His lips close over the straw's end.
        people["Mouse"].ToFront();
        // Press and hold: the hand stays down on the glass while its ring fills.
        page.FirstMoveHint(people["Juice"], until: () => Page.fillRatio > 0.1f, holds: 1.6f);
        people["Eyes"].SmilesOnWin("joy");
        people.With<Eagerness>();
        // Hearts round his glad face, up in the sky over the table.
        var face = people.Child("face").At(0, 560).Sized(460, 460).IsAFace();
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

/// <summary>The drinker's face follows the juice up the straw: cheeks glow and eyes widen as it nears his lips.</summary>
sealed class Eagerness : Controller<DrinkJuicePage>
{
    Node[] cheeks = [], whites = [];

    protected override void OnStart()
    {
        cheeks = [.. Node.Children.Where(child => child.Name == "cheek")];
        whites = [Node["Eyes/Left"], Node["Eyes/Right"]];
    }

    protected override void OnFrame()
    {
        float near = Maths.Clamp01(page.fillRatio);
        foreach (var cheek in cheeks)
            cheek.Alpha = near;
        foreach (var white in whites)
            white.Scale = Vector3.One * (1 + 0.18f * near);
    }
}

sealed class DrinkJuiceWalkthrough : Walkthrough<DrinkJuicePage>
{
    protected override void Play() => Hold(Root["People/Juice"], () => page.IsWin);
}
