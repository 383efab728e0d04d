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

    public Node balloon = null!;
    public Skeleton skel_balloon = null!;
    public Node face = null!;
    public Node child = null!;

    protected override void OnCreate()
    {
        balloon = Node["balloon"];
        skel_balloon = Node["skel_boom"].Get<Skeleton>();
        face = balloon["face"];
        balloon.Get<Button>().Clicked += OnBtnBalloonClick;
    }

    public void OnBtnBalloonClick()
    {
        if (!balloon.Active)
            return;
        Services.Sounds.PlayEFF("daqi", 1, 1);
        Vibrate(15);
        balloon.Scale *= PumpFactor;
        balloon["look"].Squash(1.06f, 0.05f, 0.08f);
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
        Win();
    }

    protected override void OnFrame()
    {
        if (balloon.Scale.x > 1 && !IsGameLevelPaused)
            balloon.Scale /= ShrinkFactor;
    }
}
