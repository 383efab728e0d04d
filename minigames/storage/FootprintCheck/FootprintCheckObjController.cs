namespace Plinkaroo.Levels.FootprintCheck;

sealed class FootprintCheckObjController : StorageItem
{
    const int Bird = 4, Fish = 7;

    /// <summary>The furniture that takes the animal in.</summary>
    public Node targetParent = null!;

    public Node footPrint = null!, shadow = null!;
    public string sfxName = "";

    protected override bool LiesFlat => true;

    protected override string DownSfx => sfxName;

    protected override void OnOK()
    {
        Node.Add(new EyeWander { radius = 7 });
        footPrint.FadeTo(0, 0.1f);
    }

    protected override void AdsorptionAnim()
    {
        Vibrate();
        if (Number == Fish)
        {
            FishAnim();
            return;
        }
        var size = shadow.Scale;
        shadow.Scaled(0).Show().ScaleTo(size, 0.1f);
        BounceToTarget(targetParent, onImpact: Jolt);
        _PlaySFX(sfxName).SetPitch(1.2f);
    }

    void Jolt()
    {
        if (Number == Bird)
            targetParent.Add(new SpringSwing { angularVelocity = 50 });
        else
            targetParent.Squash(1.1f, 0.1f, 0.1f);
    }

    void FishAnim()
    {
        Node.SetParent(targetParent);
        Vector2 place = targetParent.ToLocal(targetTrans!.Position);
        var fallPoint = place - (0, 200);
        Node.LocalMoveTo(place + (0, 100), 0.15f).Then(Node.LocalMoveTo(fallPoint, 0.2f).Delay(0.05f).Ease(Ease.InQuad)).OnComplete(() =>
        {
            _PlaySFX(sfxName);
            _PlaySFX("shuihua04");
            Splash(page.Node["parL"], (-10, 20));
            Splash(page.Node["parR"], (10, 20));
            targetParent.Squash(1.1f, 0.1f, 0.1f).OnComplete(() => Swim(fallPoint));
        });
    }

    static void Splash(Node drop, Vector2 impulse)
    {
        drop.Show().Launch(impulse, gravity: 6);
        drop.ScaleTo(0, 0.1f).Delay(0.3f).OnComplete(() => drop.Destroy());
    }

    void Swim(Vector2 about)
    {
        Node.ScaleTo(1.1f, 1 / 1.1f, 1).Ease(Ease.InOutSine).OnComplete(() => Node.ScaleTo(1, 1).Ease(Ease.InOutSine).Yoyo(-1));
        Node.LocalMoveTo(about + (30, 0), 2).Ease(Ease.InOutSine)
            .OnComplete(() => Node.LocalMoveTo(about - (30, 0), 2).Ease(Ease.InOutSine).Yoyo(-1));
    }
}
