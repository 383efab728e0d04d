namespace Plinkaroo.Levels;

/// <summary>
/// A balloon's bang, hidden until it is played: a flash of rays, a ring of tatters flung out in the balloon's colour and a
/// puff, as the clip "BOOM" of a skeleton.
/// </summary>
static class BalloonBurst
{
    public const string Clip = "BOOM";

    const float Seconds = 0.6f;

    /// <summary>Builds the burst under <paramref name="parent"/>, sized for a balloon about <paramref name="size"/> across.</summary>
    public static Skeleton Build(Node parent, string name, string tatter, float size)
    {
        var boom = parent.Child(name).NoHit();
        float k = size / 400;
        boom.Image("rays").Named("rays").Tinted(Hue.Yellow.WithAlpha(0.8f));
        boom.Image("puff").Named("puff").Tinted(Color.White);
        var clip = boom.Clip(Clip, Seconds).Scale("rays", (0.2f * k, 0.2f * k), (1.1f * k, 1.1f * k), (1.3f * k, 1.3f * k))
            .Fade("rays", 1, 0.9f, 0).Scale("puff", (0.3f * k, 0.3f * k), (1.4f * k, 1.4f * k), (1.8f * k, 1.8f * k)).Fade("puff", 1, 0.8f, 0);
        for (int i = 0; i < 8; i++)
        {
            var out1 = Vector2.FromAngle(i * 45 + 20, 260 * k);
            var out2 = Vector2.FromAngle(i * 45 + 20, 560 * k) + (0, -160 * k);
            boom.Image(tatter).Named($"tatter{i}").Turned(i * 45).Scaled(k * (0.8f + i % 3 * 0.2f));
            clip.Move($"tatter{i}", (0, 0), out1, out2).Turn($"tatter{i}", 0, 120 + 40 * i, 260 + 30 * i).Fade($"tatter{i}", 1, 1, 0);
        }
        boom.Hide();
        return boom.Get<Skeleton>();
    }
}
