/*
 * Carries one furnishing from pick-up to its landing in the room. OnCreate finds the item's place
 * by name under targetParent, so that holder must be set before it runs. On landing,
 * AdsorptionAnim bounces the item into the holder, Jolt reacts at the impact according to Number,
 * and the fan starts turning when the bounce completes. TVAnim stands apart: the page calls it on
 * the television once the win is under way.
 */
namespace Plinkaroo.Levels.SummerroomPuzzle;

sealed class SummerroomPuzzleController : StorageItem
{
    const int Fan = 1, WindChime = 2, Cat = 5, Flowers = 7, Girl = 8, Baby = 9;

    /// <summary>The holder of the item's place, which squashes or rocks with it.</summary>
    public Node targetParent = null!;

    public string downSfxName = "";
    public string? upSfxName;

    protected override bool LiesFlat => true;

    protected override string DownSfx => downSfxName;

    /// <summary>The television comes on: its hero jumps on the enemy.</summary>
    public void TVAnim()
    {
        var (hero, enemy) = (Node["game/hero"], Node["game/enemy"]);
        _PlaySFX("dianshixianping01");
        hero.LocalTurnTo(43.808f, 0.2f);
        hero.AnchorTo((-115, 82), 0.2f);
        // The cover closes in 0.2 s while the hero backs off, then he leaps for 0.1 s; the
        // knock-down waits for both.
        Node["mask"].ScaleYTo(0, 0.2f).Then(hero.AnchorTo((-24, 64), 0.1f).Linear()).OnComplete(() =>
        {
            _PlaySFX("8bitbianda");
            enemy.AnchorTo((167, -106), 0.1f).Linear();
            enemy.LocalTurnTo(-92.361f, 0.1f).Linear();
            hero.AnchorTo((49, -25), 0.1f).Linear();
            hero.LocalTurnTo(0, 0.1f).Linear();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        targetTrans = targetParent[Node.Name];
    }

    protected override void OnOK()
    {
        Vibrate();
        // The place's rim is wider than the thing: it would show round it.
        targetTrans!.FadeTo(0, 0.1f);
    }

    protected override void AdsorptionAnim()
    {
        if (Number is WindChime or Flowers)
            targetParent.Add(new SpringSwing { angularVelocity = 50 });
        var landing = BounceToTarget(targetParent, onImpact: Jolt);
        if (Number == Fan)
            landing.OnComplete(StartFan);
        Feedback(upSfxName);
    }

    void Jolt()
    {
        if (Number is Cat or Flowers or Girl or Baby)
            targetParent.Squash(1.1f, 0.1f, 0.1f);
        if (Number == Fan)
            targetParent.ShakeRotation(0.1f, (0, 0, 5), 20);
        // A hanging item is given no shadow, so the lookup may find nothing.
        targetParent.Find("shadow")?.ScaleTo(1, 0.1f);
    }

    void StartFan()
    {
        // The even speed keeps the join between one half-second turn and the next from showing.
        Node["blade"].TurnBy(-360, 0.5f).Linear().Loops(-1);
        _PlayAMB("fengshanloop");
    }
}
