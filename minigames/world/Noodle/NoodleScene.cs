/*
 * Lays out the girl, her bowl and the noodle, and hands NoodlePage the skeleton, links and strand
 * it works with. Coil traces the noodle in world units from the mouth down; Build turns that path
 * into physics links, each with a PointMono, and adds the line that the page redraws through them.
 * Holding mouthArea drives the slurping.
 */
namespace Plinkaroo.Levels.Noodle;

[Template("NoodlePage")]
sealed class NoodleScene : LevelScene<NoodlePage>
{
    /// <summary>World heights.</summary>
    const float MouthY = 2.8f, SoupY = -6.2f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("shoulders", -4).At(0, -0.6f);
        page.WorldSprite("table", -3).At(0, -9.2f);
        page.WorldSprite("bowl", 0).At(0, SoupY);
        page.WorldSprite("sleeves", -2).At(0, SoupY);
        page.WorldSprite("hands", 1).At(0, SoupY);
        Page.sa = Girl(page.Child("girl").At(0, MouthY));
        // Puts the local height Lips at the mouth: 11.56 - 8.76 = 2.8.
        var noodle = page.Child("noodle").At(0, MouthY - NoodlePage.Lips);
        // The link in the mouth must come first, since the page pulls points[0] and links are
        // swallowed in list order.
        Page.points = [.. noodle.Links(Coil().Select(point => point - noodle.LocalPosition.XY), step: 0.7f, drag: 5).Select(link => link.Add<PointMono>())];
        Page.strand = noodle.Child("strand").Rope(Color.Hex("ffe28a"), 40, (0, NoodlePage.Lips)).Styled(line => line.Smooth = true).SortAt(5).Get<Line>();
        page.ScreenCanvas("hint").FirstMoveHint(page.Child("noodleSpot").At(0, -1.8f));
        page.Child("mouthArea").At(0, 0.5f).BoxCollider(14, 22).AsTrigger().With<NoodleMouseController>();
    }

    /// <summary>From inside the mouth down to the soup, and to and fro across it in waves.</summary>
    static IEnumerable<Vector2> Coil()
    {
        yield return (0, MouthY + 0.3f);
        yield return (0, SoupY + 3);
        for (float t = 0; t < 1; t += 0.001f)
        {
            float y = 2.3f - 4.7f * t;
            // Four full waves, narrowed as in an ellipse: 5.7 to each side at y = 0, about 3.7 at
            // y = 2.3. The root needs y within -3 to 3, and y runs from 2.3 to -2.4.
            float x = MathF.Sin(t * 8 * MathF.PI) * 5.7f * MathF.Sqrt(1 - y * y / 9);
            yield return (x, SoupY + y + 0.16f * MathF.Sin(x * 2.4f + t * 20));
        }
    }

    /// <summary>Laid out from the mouth, which has to stay on the noodle.</summary>
    static Skeleton Girl(Node girl)
    {
        girl.WorldSprite("girlHead", 1).Named("head");
        var face = girl.Child("face");
        var eager = face.Child("eager");
        eager.WorldSprite("cheeks", 2);
        eager.WorldSprite("eyesOpen", 2);
        eager.WorldSprite("eyesShut", 2).Hide();
        eager.WorldSprite("lips", 3);
        face.WorldSprite("full", 6).Hide();
        girl.Clip("animation", 0.4f)
            .Scale("head", (1, 1), (1.03f, 0.98f), (1, 1))
            .Scale("face/eager/cheeks", (1, 1), (1.14f, 1.14f), (1, 1))
            .Scale("face/eager/lips", (1, 1), (0.82f, 0.82f), (1, 1))
            .Show("face/eager/eyesOpen", false, false)
            .Show("face/eager/eyesShut", true, true);
        return girl.Get<Skeleton>();
    }
}
