namespace Plinkaroo.Levels.UIBalloon;

/// <summary>
/// Tap the balloon to blow it up; between taps it shrinks back. A tap that takes it past ten times its size bursts it,
/// and that wins.
/// </summary>
sealed class UIBalloonPage : UILevel
{
    /// <summary>Each tap multiplies the balloon's scale by this.</summary>
    public const float PumpFactor = 1.15f;

    /// <summary>Every frame the balloon's scale is divided by this, down to its rest size of 1.</summary>
    public const float ShrinkFactor = 1.003f;

    /// <summary>A tap that takes the scale above this bursts the balloon.</summary>
    public const float BurstScale = 10;

    /// <summary>From this scale on the balloon looks worried.</summary>
    const float WorriedScale = 5;

    /// <summary>From this drawn size on the balloon is drawn from its large picture, so that it stays sharp and finely outlined.</summary>
    const float LargeLook = 1.6f;

    /// <summary>
    /// The picture grows as the scale to this power, so that the balloon starts big enough to take a finger and still
    /// fits the screen just before it bursts.
    /// </summary>
    public const float LookGrowth = 0.55f;

    public Node balloon = null!;
    public Skeleton skel_balloon = null!;
    public Node face = null!;
    Node look = null!;
    Node grow = null!;

    protected override void OnCreate()
    {
        balloon = Node["balloon"];
        skel_balloon = Node["skel_boom"].Get<Skeleton>();
        grow = balloon["grow"];
        look = grow["look"];
        face = look["face"];
        balloon.Get<Button>().Clicked += OnBtnBalloonClick;
    }

    public void OnBtnBalloonClick()
    {
        Services.Sounds.PlayEFF("daqi", 1, 1);
        Services.Plugin.Vibrate(15, 0, 1, 0.5f);
        balloon.Scale *= PumpFactor;
        look.Squash(1.06f, 0.05f, 0.08f);
        ShowSize();
        if (balloon.Scale.x <= BurstScale)
        {
            face.ShowOnly(balloon.Scale.x > WorriedScale ? "wow" : "calm");
            return;
        }
        balloon.Hide();
        skel_balloon.Node.Show();
        ShakeScreen(Node, 0.5f, strength: 1, 10);
        Services.Sounds.PlayEFF("qiqiubaozha", 1, 1);
        skel_balloon.Play(BalloonBurst.Clip, loop: false);
        // It was a surprise balloon: its bouncy balls rain down round her, and she hops for joy where she stands.
        var kid = Node["kid"];
        kid.AnchorJumpTo(kid.Anchored, 160, 1, 0.5f);
        foreach (var ball in Node["balls"].Children)
        {
            var landing = ball.Anchored;
            ball.Anchored = skel_balloon.Node.Anchored + (landing.x * 0.3f, 0);
            ball.Show();
            ball.AnchorJumpTo(landing, 260, 1, Rand.Float(0.55f, 0.75f));
            ball.TurnBy(Rand.Float(-240, 240), 0.6f);
        }
        Win();
    }

    void ShowSize()
    {
        float scale = balloon.Scale.x, drawn = MathF.Pow(scale, LookGrowth);
        grow.Scale = Vector3.One * (drawn / scale);
        look.Sprite = Node.Art[drawn > LargeLook ? "balloonLarge" : "balloon"];
    }

    protected override void OnFrame()
    {
        if (balloon.Scale.x > 1 && !IsGameLevelPaused)
        {
            balloon.Scale /= ShrinkFactor;
            ShowSize();
        }
    }
}
