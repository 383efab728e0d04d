namespace Plinkaroo.Levels.DrinkJuice;

[Template("DrinkJuicePage")]
sealed class DrinkJuiceScene : LevelScene<DrinkJuicePage>
{
    /// <summary>The straw, piece by piece, from the bottom of the glass to his lips, in canvas units.</summary>
    static readonly Vector2[][] Straw =
    [
        [(330, -900), (330, -200)],
        [(330, -200), (-470, -200)],
        [(-470, -200), (-470, 90), (420, 90)],
        [(420, 90), (420, 300), (0, 300), (0, 400)],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Child("People");
        people.Image("person").At(0, 540).Scaled(1.12f).NoHit();
        BuildFace(people);
        // He stands behind the beach bar's counter.
        people.Image("bar").At(0, -130).NoHit();
        people.Child("straw").Rope(Color.White, 86, Straw.SelectMany(p => p).Distinct()).NoHit();
        people.Image("glassBack").At(330, -790).NoHit();
        people.Image("juice").Named("Juice").At(330, -830).Filled(Fill.FromBottom, 1);
        var mask = people.Child("Mask");
        foreach (var (i, piece) in Straw.Index())
        {
            // Laid out in rig units, as the page reads them.
            var rig = piece.Select(p => new Vector2((p.x + 13) / 82, (p.y - 82) / 82));
            mask.Child($"Line{i + 1}").Line(Hue.Orange, 50, rig).Styled(line => line.RoundCaps = true).NoHit();
        }
        foreach (var (k, share) in DrinkJuicePage.MarkAt.Index())
            mask.Image("mark").Named($"Point{k + 1}").At(Along(share)).NoHit();
        people.Image("glassFront").At(330, -790).NoHit();
        // His lips close over the straw's end.
        people["Mouse"].ToFront();
        page.FirstMoveHint(people["Juice"], until: () => Page.fillRatio > 0.1f);
        people["person"].CelebratesOnWin(delay: 0.2f);
    }

    static void BuildFace(Node people)
    {
        var eyes = people.Child("Eyes").At(0, 590);
        foreach (var (side, x) in new[] { ("Left", -88f), ("Right", 88f) })
        {
            eyes.Image("eyeWhite").Named(side).At(x, 0).Image("pupil").Named("Black");
            eyes.Child(side + "Brow").At(x, 70).Image("brow").Named(side + "EyeBrow").Scaled(x > 0 ? -1 : 1, 1);
        }
        var bone = people.Child("Mouse").At(0, 420).Child("bone_1").Scaled(100).Child("bone_2");
        bone.Image("lipDown").Named("Down").At(0, -0.16f).Scaled(0.01f);
        bone.Image("lipUp").Named("Up").At(0, 0.16f).Scaled(0.01f);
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

sealed class DrinkJuiceWalkthrough : Walkthrough<DrinkJuicePage>
{
    protected override void Play() => Hold(Root["People/Juice"], () => page.IsWin);
}
