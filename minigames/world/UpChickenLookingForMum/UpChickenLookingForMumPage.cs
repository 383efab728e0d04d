namespace Plinkaroo.Levels.UpChickenLookingForMum;

/// <summary>Tap to make the chick jump straight up into the next eggshell; a miss starts the climb again. Won in its mother's shell.</summary>
sealed class UpChickenLookingForMumPage : TouchLevel
{
    /// <summary>The shells in climbing order, the mother's last.</summary>
    public List<UpChickenPlatformController> plats = [];

    public Node mask = null!, mum = null!;
    public UpChickenForMumController chickenCol = null!;
    public FollowCamera followCam = null!;
    public Sprite[] mumMouthSprites = [];
    public bool isIn;

    public override void HandleDown(PointerEvent e) => chickenCol.Jump();

    public override void Win()
    {
        if (!IsWin)
        {
            Node["pad"]?.Hide();
            // The camera closes in on the two of them.
            followCam.ScreenPosition = (0.5f, 0.3f);
            Tween.To(() => followCam.LensSize, size => followCam.LensSize = size, 9.5f, 0.8f).Ease(Ease.InOutSine).Link(Node);
            Node.Child("hearts").At(mum.Position.XY + (0, 3)).Sparkle(Hue.Pink, "heartWhite");
        }
        base.Win();
    }

    public void RestartGame() => mask.FadeThrough(() =>
    {
        plats.ForEach(shell => shell.Reset());
        chickenCol.Reset();
        // A camera still on its way down would have the lower shells hide themselves again.
        followCam.Snap();
    });

    public void WingAnim() => StartRoutine(LastMumWinAnim());

    protected override void OnStart()
    {
        StartRoutine(nameof(MumEyeAnim));
        StartRoutine(nameof(MumWingAnim));
        StartRoutine(nameof(MumIdleAnim));
    }

    IEnumerator MumEyeAnim() => Eyes.Wander(mum, () => true);

    IEnumerator MumWingAnim()
    {
        while (true)
        {
            float seconds = isIn ? 0.15f : 0.3f;
            yield return isIn ? Wings.Turn(mum, -127, 60, seconds) : Wings.Turn(mum, Rand.Int(-89, -67), Rand.Int(5, 20), seconds);
            yield return Wings.Turn(mum, -47, 0, seconds);
        }
    }

    IEnumerator MumIdleAnim()
    {
        while (true)
        {
            yield return Rand.Float(1, 5);
            float seconds = Rand.Float(0.5f, 0.6f);
            yield return mum.ScaleYTo(0.95f, seconds);
            mum.ScaleYTo(1, seconds);
        }
    }

    IEnumerator LastMumWinAnim()
    {
        StopRoutine(nameof(MumEyeAnim));
        StopRoutine(nameof(MumIdleAnim));
        Eyes.Look(mum, (-0.023f, -0.141f), (-0.041f, -0.201f), 0.15f);
        for (int cluck = 1; cluck <= 5; cluck++)
        {
            mum["mouth"].Get<SpriteRenderer>().Sprite = mumMouthSprites[cluck % 2];
            yield return 0.1f;
        }
    }
}
