/*
 * Shows the bird crying in its cage until the lock is solved, then reveals it free. OnStart makes
 * the tear pool and starts the Cry and Rock loops, and a tap on the padlock opens the dial, whose
 * controller calls WinAnim. That stops both loops and grows a white mask, under which ShowFreedom
 * swaps in the last picture before the mask fades.
 */
namespace Plinkaroo.Levels.BirdcagePuzzle;

/// <summary>Tap the cage's padlock and dial the symbols of the bunting. Won when the crying bird is free.</summary>
sealed class BirdcagePuzzlePage : SymbolMatchLockPageTemplate
{
    Node tearObj = null!;

    public override void OnPointerDown(PointerEvent e)
    {
        if (e.Hit is not { Name: "lock" } padlock)
            return;
        _PlaySFX("suliaokala");
        padlock.Pulse(1.1f, 0.1f).OnComplete(() =>
        {
            Node["SubWindow"].Active = true;
            Node.HitTarget = false;
        });
    }

    public void WinAnim()
    {
        // Cry and Rock loop without end, so they stop only here.
        StopAllRoutines();
        _StopAMB("zhentanbgm");
        _PlaySFX("longmendakai");
        // The mask is 90 units wide, so a scale of 50 makes it 4500.
        Node["whiteMask"].ScaleTo(50, 0.35f).OnComplete(() =>
        {
            Win();
            Node.After(0.2f, ShowFreedom);
        });
    }

    protected override void OnCreate() => tearObj = Node["tearPool/tear"];

    protected override void OnStart()
    {
        Pool.Create(tearObj, size: 5, TearReset);
        StartRoutine(Cry());
        StartRoutine(Rock());
        _PlayAMB("zhentanbgm");
    }

    /// <summary>
    /// A tear goes back to the pool faded to 0, so it needs its alpha restored to be seen again.
    /// </summary>
    static void TearReset(Node tear) => tear.Alpha = 1;

    static void FloatAnim(Node target)
    {
        target.KillTweens();
        // Starts itself again on completion, so the bubble swells and shrinks until its tweens are
        // killed.
        target.ScaleTo(1.05f, 1.4f).Linear().Then(target.ScaleTo(0.95f, 1.4f).Linear()).OnComplete(() => FloatAnim(target));
    }

    IEnumerator Cry()
    {
        var bubble = Node["cage/bubble"];
        bubble.LocalMoveTo((-329, 170), 0.2f);
        bubble.ScaleTo(1, 0.2f).OnComplete(() => FloatAnim(bubble));
        while (true)
        {
            BornTear(Node["cage/bird/pos"].Position);
            yield return 0.25f;
        }
    }

    void BornTear(Vector2 bornPos)
    {
        var tear = Pool.Get(tearObj.Parent!);
        tear.Position = bornPos;
        tear.Get<Body>().GravityScale = 5;
        tear.LocalTurnTo(0, 0.2f);
        // A tear lives about 0.4 seconds and one is born every 0.25, so about two are out at once,
        // within the pool's 5.
        tear.FadeTo(0, 0.1f).Delay(0.3f).OnComplete(() => Pool.Release(tear));
    }

    IEnumerator Rock()
    {
        var bird = Node["cage/bird"];
        while (true)
        {
            float angle = Rand.Float(5, 13);
            float seconds = Rand.Float(0.5f, 0.7f);
            _CheckSFX("jiujiu");
            yield return bird.TurnTo(angle, seconds);
            yield return bird.TurnTo(0, seconds);
            yield return (float)Rand.Int(3, 5);
        }
    }

    void ShowFreedom()
    {
        Node["winPage"].Active = true;
        _PlaySFX("jiujiu");
        Node["whiteMask"].FadeTo(0, 0.1f);
    }
}
