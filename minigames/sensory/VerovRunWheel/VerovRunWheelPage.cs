namespace Plinkaroo.Levels.VerovRunWheel;

/// <summary>
/// Circle a finger over the running wheel to spin it: Verov runs inside, stride after stride, faster the faster it turns. He
/// changes his look at 30 and 60 strides; after the 100th he stops, laughs and waves, and the level is won.
/// </summary>
sealed class VerovRunWheelPage : UILevel
{
    VerovRunWheelVerovController verovController = null!;
    Node shine01 = null!, shine02 = null!, rt = null!;

    /// <summary>The strides run so far, out of the hundred.</summary>
    public LevelUIProgressCtrl? strides;

    public VerovRunWheelVerovController Verov => verovController;

    protected override void OnCreate()
    {
        base.OnCreate();
        verovController = Node["Verov"].Get<VerovRunWheelVerovController>();
        shine01 = Node["Shine01"];
        shine02 = Node["Shine02"];
        rt = Node;
    }

    public void SetRunRatio(float ratio) => verovController.SetRunRatio(ratio);

    /// <summary>A small jolt of the whole scene with every push on the wheel.</summary>
    public void ShakePage()
    {
        rt.KillTweens();
        rt.Anchored = Vector2.Zero;
        rt.ShakePosition(0.05f, 5, vibrato: 10, randomness: 90, snapping: false, fadeOut: true);
    }

    public void WinAnim()
    {
        shine01.ScaleTo(0, 0.3f).OnComplete(() => ShineAnim(shine01));
        shine02.ScaleTo(0, 0.1f).OnComplete(() => ShineAnim(shine02));
        strides?.WinAnim();
        Win();
    }

    void ShineAnim(Node shine)
    {
        shine.KillTweens();
        shine.ScaleTo(1.1f, 0.3f).Then(shine.ScaleTo(0.8f, 0.3f)).OnComplete(() => ShineAnim(shine));
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (first)
            this.Celebrate(Node["Verov"]);
    }
}
