/*
 * Handles one animal from its drop to its hiding place, using the nodes and sound name that the
 * scene assigns after creating it. Once home, its eyes wander and its footprints fade.
 */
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
        // The fish leaves early: its own routine does the moving and calls PlaySplash, so the
        // shadow and bounce below are skipped.
        if (Number == Fish)
        {
            StartRoutine(FishTank.FishAnim(Node, targetParent, targetTrans!, page, PlaySplash));
            return;
        }
        // The built scale must be read before it is zeroed, since the shadow grows back to it.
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

    void PlaySplash()
    {
        _PlaySFX(sfxName);
        _PlaySFX("shuihua04");
    }
}
