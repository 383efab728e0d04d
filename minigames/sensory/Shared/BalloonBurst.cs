namespace Plinkaroo.Levels;

/// <summary>
/// A balloon's bang as the clip "BOOM" of a skeleton on its owner: a flash of rays, a ring of tatters flung out in the
/// balloon's colour and a puff, in a child "boom" that shows only while it plays.
/// </summary>
static class BalloonBurst
{
    public const string Clip = "BOOM";

    const float Seconds = 0.6f;

    /// <summary>
    /// Builds the burst on <paramref name="owner"/>, sized for a balloon about <paramref name="size"/> across; the child
    /// <paramref name="hides"/>, the balloon's own picture, goes at the bang.
    /// </summary>
    public static Skeleton Build(Node owner, string tatter, float size, string? hides = null, Color? tint = null)
    {
        var boom = owner.Child("boom").NoHit();
        float k = size / 400;
        boom.Image("rays").Tinted(Hue.Yellow.WithAlpha(0.8f));
        boom.Image("puff").Tinted(Color.White);
        var clip = owner.Clip(Clip, Seconds).Show("boom", true, true, true)
            .Scale("boom/rays", (0.2f * k, 0.2f * k), (1.1f * k, 1.1f * k), (1.3f * k, 1.3f * k)).Fade("boom/rays", 1, 0.9f, 0)
            .Scale("boom/puff", (0.3f * k, 0.3f * k), (1.4f * k, 1.4f * k), (1.8f * k, 1.8f * k)).Fade("boom/puff", 1, 0.8f, 0);
        if (hides != null)
            clip.Show(hides, false, false, false);
        for (int i = 0; i < 8; i++)
        {
            var near = Vector2.FromAngle(i * 45 + 20, 260 * k);
            var far = Vector2.FromAngle(i * 45 + 20, 560 * k) + (0, -160 * k);
            string path = $"boom/tatter{i}";
            var piece = boom.Image(tatter).Named($"tatter{i}").Turned(i * 45).Scaled(k * (0.8f + i % 3 * 0.2f));
            if (tint is { } hue)
                piece.Tinted(hue);
            clip.Move(path, (0, 0), near, far).Turn(path, 0, 120 + 40 * i, 260 + 30 * i).Fade(path, 1, 1, 0);
        }
        boom.Hide();
        return owner.Get<Skeleton>();
    }
}
