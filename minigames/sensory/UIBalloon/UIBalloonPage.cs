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

    /// <summary>From this scale on the balloon is drawn from its large picture, so that it stays sharp and finely outlined.</summary>
    const float LargeScale = 2.5f;

    public Node balloon = null!;
    public Skeleton skel_balloon = null!;
    public Node face = null!;
    Node look = null!;

    protected override void OnCreate()
    {
        balloon = Node["balloon"];
        skel_balloon = Node["skel_boom"].Get<Skeleton>();
        face = balloon["face"];
        look = balloon["look"];
        balloon.Get<Button>().Clicked += OnBtnBalloonClick;
    }

    public void OnBtnBalloonClick()
    {
        Services.Sounds.PlayEFF("daqi", 1, 1);
        Vibrate(15);
        balloon.Scale *= PumpFactor;
        look.Squash(1.06f, 0.05f, 0.08f);
        ShowSize();
        if (balloon.Scale.x <= BurstScale)
        {
            face.ShowOnly(balloon.Scale.x > WorriedScale ? "wow" : "calm");
            return;
        }
        balloon.Hide();
        Node["string"].Hide();
        skel_balloon.Node.Show();
        ShakeScreen(Node, 0.5f, strength: 1, 10);
        Services.Sounds.PlayEFF("qiqiubaozha", 1, 1);
        skel_balloon.Play(BalloonBurst.Clip, loop: false);
        // She hops into the middle, delighted with the bang.
        var kid = Node["kid"];
        kid.AnchorJumpTo((0, kid.Anchored.y), 160, 1, 0.5f);
        kid.ScaleTo(0.95f, 0.5f);
        Win();
    }

    void ShowSize() => look.Sprite = Node.Art[balloon.Scale.x > LargeScale ? "balloonLarge" : "balloon"];

    protected override void OnFrame()
    {
        if (balloon.Scale.x > 1 && !IsGameLevelPaused)
        {
            balloon.Scale /= ShrinkFactor;
            ShowSize();
        }
    }
}
