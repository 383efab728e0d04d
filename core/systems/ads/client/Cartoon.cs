namespace Plinkaroo.Core;

/// <summary>Verov bounces on a trampoline and picks one star a second, each higher than the last. It runs on real time.</summary>
sealed class Cartoon : Component
{
    public const int Seconds = 5;
    public const float MatHeight = -640;

    /// <summary>The share of each second that Verov spends on the mat.</summary>
    const float Contact = 0.24f;

    public Node verov = null!;
    public Node mat = null!;
    public Node rays = null!;
    public Node progress = null!;
    public Label countdown = null!;
    public Speaker speaker = null!;
    public List<Node> stars = [];
    public List<Node> starSlots = [];

    float elapsed;
    int jumped;
    int picked;

    /// <summary>Told whether the cartoon was watched to its end.</summary>
    public Action<bool>? Ended { get; set; }

    /// <summary>How high a bounce, counted from 0, carries Verov's feet above the mat.</summary>
    public static float Peak(int bounce) => 240 + bounce * 130;

    /// <summary>How far a bounce swings to the side; the last one goes straight up.</summary>
    public static float Swing(int bounce) => bounce == Seconds - 1 ? 0 : bounce % 2 == 0 ? -330 : 330;

    public void Close() => Ended?.Invoke(false);

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        if (elapsed >= Seconds)
        {
            Ended?.Invoke(true);
            return;
        }
        int bounce = (int)elapsed;
        float phase = elapsed - bounce;
        countdown.Text = (Seconds - bounce).ToString();
        progress.Width = Maths.Lerp(progress.Height, progress.Parent!.Width, elapsed / Seconds);
        rays.LocalAngle = elapsed * -12;
        if (phase < Contact)
            Sink(MathF.Sin(phase / Contact * MathF.PI));
        else
            Fly(bounce, (phase - Contact) / (1 - Contact));
    }

    void Sink(float depth)
    {
        verov.Sprite = Art["verovCalm"];
        verov.At(0, MatHeight + verov.Height * 0.4f - 130 * depth).Turned(0).Scaled(1 + 0.18f * depth, 1 - 0.2f * depth);
        mat.Scaled(1, 1 + 0.45f * depth);
    }

    void Fly(int bounce, float flight)
    {
        float arc = 4 * flight * (1 - flight);
        bool somersault = bounce == Seconds - 2;
        verov.Sprite = Art[flight < 0.45f ? "verovWow" : "verovJoy"];
        verov.At(Swing(bounce) * arc, MatHeight + verov.Height * 0.4f + Peak(bounce) * arc).Scaled(1);
        verov.Turned(somersault ? Maths.SmoothStep(0, -360, flight) : Swing(bounce) * arc / -22);
        mat.Scaled(1, 1);
        if (jumped == bounce)
        {
            jumped++;
            speaker.Play("tantiao");
        }
        if (flight > 0.4f && picked == bounce)
            Pick(stars[picked], starSlots[picked++]);
    }

    void Pick(Node star, Node slot)
    {
        speaker.Play("xingxing");
        star.MoveTo(slot.Position, 0.4f).Ease(Ease.InOutQuad).RealTime();
        star.ScaleTo(1.6f, 0.15f).RealTime();
        star.ScaleTo(slot.Scale.x, 0.25f).Delay(0.15f).RealTime();
    }
}
