/*
 * Runs the level from the falling shell to the win. DropEgg lands the shell and frees the page's
 * pointer checker, taps are counted by EggClick, and the twelfth calls BreakShell, which locks
 * that checker, shows the egg and frees the pan's checker once the egg has settled. From then on
 * dragging the pan cooks the egg, and two routines watch the time of the last drag to run the
 * flames and the sparks. The egg itself calls GameWin when it is done.
 */
namespace Plinkaroo.Levels.SkilletEggs;

/// <summary>
/// An egg drops into the pan: tap its shell twelve times to crack it open, then shake the pan by its handle until the egg is
/// fried. Won when the dragging has cooked it through.
/// </summary>
sealed class SkilletEggsPage : UILevel
{
    /// <summary>Taps that break the shell.</summary>
    public const int TapsToBreak = 12;

    /// <summary>Seconds after the pan's last movement that the flames keep flaring.</summary>
    public const float FlareAfterDrag = 0.3f;

    SkilletEggsPanController pan = null!;
    SkilletEggsEggController egg = null!;
    /// <summary>
    /// Guards the shell only; the pan has its own checker, and BreakShell passes play from this one
    /// to that.
    /// </summary>
    public readonly SkilletEggsPanPointerIdChecker pointerId = new();
    Node eggShell = null!;
    Node eggShadow = null!;
    Node rtFireCollection = null!;
    public int clickCount;
    /// <summary>
    /// Filled by the scene while it builds the page; Spark needs at least one picture in it.
    /// </summary>
    public Sprite[] fireParArray = [];
    Node fireParTemp = null!;
    Node sparkPool = null!;
    Routine? fireParAnimCoroutine, controlFireAnimCoroutine;

    public SkilletEggsPanController Pan => pan;
    public SkilletEggsEggController Egg => egg;

    protected override void OnCreate()
    {
        pan = Node["fryingPan"].Get<SkilletEggsPanController>();
        egg = Node["skilletEggsController"].Get<SkilletEggsEggController>();
        eggShell = Node["eggShell"];
        eggShadow = Node["eggShadow"];
        rtFireCollection = Node["fryingPan/fireCollection"];
        fireParTemp = Node["fireParCollection/parTemp"];
        egg.Node.Hide();
        eggShadow.Hide();
        eggShell.Hide();
        // Taps are refused until DropEgg has landed the shell.
        pointerId.Lock();
    }

    protected override void OnStart() => StartRoutine(DropEgg());

    IEnumerator DropEgg()
    {
        yield return null;
        // Must exist before the first spark; taps, and so the burst that starts the sparks, open
        // only at the end of this routine.
        sparkPool = Pool.Create(fireParTemp, 10, FireParResetAction, parent: fireParTemp.Parent);
        yield return 0.5f;
        // Shrinking from six times its size makes the shell seem to fall from overhead, while its
        // shadow slides up from 800 below to meet it.
        eggShell.Scale = (6, 6, 6);
        eggShadow.Scale = (7, 7, 7);
        eggShell.Show();
        eggShadow.Show();
        float shellY = eggShell.LocalPosition.y;
        eggShadow.LocalPosition = (eggShell.LocalPosition.x, shellY - 800, 0);
        eggShadow.LocalMoveTo((eggShadow.LocalPosition.x, shellY, 0), 0.3f).Ease(Ease.OutQuad);
        eggShadow.ScaleTo(1, 0.3f).Ease(Ease.OutQuad);
        yield return eggShell.ScaleTo(1, 0.3f).Ease(Ease.OutQuad);

        _PlaySFX("bolideng");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        eggShadow.LocalMoveTo((eggShadow.LocalPosition.x, shellY - 50, 0), 0.07f).Ease(Ease.OutQuad)
            .Then(eggShadow.LocalMoveTo((eggShadow.LocalPosition.x, shellY, 0), 0.07f).Ease(Ease.OutQuad));
        eggShadow.ScaleTo(1.3f, 0.07f).Ease(Ease.OutQuad).Then(eggShadow.ScaleTo(1, 0.07f).Ease(Ease.OutQuad));
        pan.Node.ScaleTo(0.97f, 0.06f).Ease(Ease.OutQuad).Then(pan.Node.ScaleTo(1, 0.07f).Ease(Ease.OutQuad));
        yield return eggShell.ScaleTo(1.2f, 0.06f).Ease(Ease.OutQuad).Then(eggShell.ScaleTo(1, 0.07f).Ease(Ease.OutQuad));
        _PlaySFX("bolideng").SetVolume(0.5f);
        // Freed only after the bounce, so that the shake of a tap cannot mix with the landing
        // tweens.
        pointerId.Reset();
        eggShadow.Hide();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId.CannotDown(e))
            return;
        pointerId.Lock(e);
        EggClick();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!pointerId.CannotDragOrUp(e))
            pointerId.Reset();
    }

    public void EggClick()
    {
        clickCount++;
        // A new crack comes at taps 1, 3 and 6: taps 1 and 2 give k = 0, 3 to 5 give 1 and 6 to 8
        // give 2. From tap 9 on no further crack is added.
        int k = (int)(clickCount / 3f);
        var cracks = eggShell["crackCollection"];
        if (k <= 2)
            cracks[k].Show();
        // Taps 1 to 11 only shake the shell; the twelfth falls through to BreakShell.
        if (clickCount <= TapsToBreak - 1)
        {
            eggShell.KillTweens();
            eggShell.ShakePosition(0.1f, (5, 5), vibrato: 60, randomness: 50, snapping: false, fadeOut: false);
            eggShell.LocalAngle = 0;
            eggShell.ShakeRotation(0.1f, 3, vibrato: 60, randomness: 50, fadeOut: false);
            _PlaySFX("dankeda");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            return;
        }
        BreakShell(cracks);
    }

    void BreakShell(Node cracks)
    {
        _PlaySFX("dankesuilielong");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        // Replaces the hold that OnPointerDown has just taken. Lifting that finger then fails
        // CannotDragOrUp, so it cannot free the shell again.
        pointerId.Lock();
        // The pieces are children of the shell, so only its mask and picture are switched off;
        // hiding the node would hide them too.
        eggShell.Get<Mask>().Enabled = false;
        eggShell.Get<Image>().Enabled = false;
        cracks.Hide();

        var pieces = eggShell["pieceCollection"].Show();
        for (int i = 0; i < 3; i++)
        {
            var piece = pieces[i];
            piece.ScaleTo(1.6f, 0.2f).Ease(Ease.InOutSine).Link(Node).Then(piece.ScaleTo(1, 0.8f).Ease(Ease.OutQuad).Link(Node));
            // Points from the shell's middle to the piece: with the shell upright, the one at (65,
            // 0) flies along (1, 0) and the one at (-93, 60) along about (-0.84, 0.54).
            var d = (piece.Position.XY - eggShell.Position.XY).Normalized;
            var body = piece.Get<Body>();
            // The pieces are built kinematic, which ignores impulses, so the type has to change
            // first.
            body.Type = BodyType.Dynamic;
            body.AddImpulse(d * Rand.Float(40, 45));
            float spin = Rand.Float(3, 7);
            body.AddAngularImpulse(d.x >= 0 ? spin : -spin);
            piece.LeavesTheScreen();
            StartRoutine(HidePiece(piece));
        }

        var eggNode = egg.Node;
        eggNode.Scale = (0, 0, 0);
        eggNode.Show();
        eggNode.KillTweens();
        eggNode.ScaleTo(1, 0.1f).Ease(Ease.OutQuad).Link(Node);
        // The egg settles at most 200 from the middle; with its radius of 100 it stays inside the
        // pan's wall at 400. The end of this move is what opens the pan, so cutting the tween
        // short would leave the pan locked.
        eggNode.AnchorTo(Rand.InUnitCircle * 200, 0.4f).Ease(Ease.InOutSine).Link(Node).OnComplete(() => pan.PointerId.Reset());
        eggNode.LocalAngle = 0;
        eggNode.ShakeRotation(0.1f, 3, vibrato: 20, randomness: 50, fadeOut: false);

        fireParAnimCoroutine = StartRoutine(FireParAnim());
        controlFireAnimCoroutine = StartRoutine(ControlFireAnim());
    }

    IEnumerator HidePiece(Node piece)
    {
        while (true)
        {
            var at = piece.ScreenPosition;
            // The top is not tested, since gravity brings a piece back down from there.
            if (at.x < -200 || at.y < -200 || at.x > Screen.Width + 200)
            {
                piece.Hide();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// LastDragTime starts at -1, so this is false before the first drag. After a drag at 10.0 it
    /// holds until just before 10.3.
    /// </summary>
    bool PanMoving => Time.Now - pan.LastDragTime < FlareAfterDrag;

    IEnumerator ControlFireAnim()
    {
        // Remembers the last state, so flames and sound start once per change and not on every
        // frame.
        bool flaring = false;
        while (true)
        {
            if (PanMoving && !flaring)
            {
                flaring = true;
                _PlaySFX("huoyan");
                StartFireAnim();
            }
            else if (!PanMoving && flaring)
            {
                flaring = false;
                StopFireAnim();
            }
            yield return null;
        }
    }

    void StartFireAnim()
    {
        foreach (var fire in rtFireCollection.Children)
        {
            fire.KillTweens();
            FireAnim(fire);
        }
    }

    /// <summary>
    /// Calls itself at the end of each rise and fall with new random values, so only KillTweens
    /// ends it. StartFireAnim kills first, or two loops would pull at one flame.
    /// </summary>
    void FireAnim(Node fire) =>
        fire.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.3f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine)
            .Then(fire.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.4f, 0.5f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine))
            .OnComplete(() => FireAnim(fire));

    void StopFireAnim()
    {
        foreach (var fire in rtFireCollection.Children)
        {
            fire.KillTweens();
            fire.ScaleTo(0, 0.7f);
        }
    }

    IEnumerator FireParAnim()
    {
        _PlayAMB("huoxunhuan");
        bool playing = true;
        while (true)
        {
            if (!PanMoving)
            {
                // Waiting a frame here keeps the loop from spinning without end while the pan
                // rests.
                yield return null;
                if (playing)
                {
                    _StopAMB("huoxunhuan");
                    playing = false;
                }
                continue;
            }
            if (!playing)
            {
                _PlayAMB("huoxunhuan");
                playing = true;
            }
            // The upper end is excluded, so 6 to 11 sparks come every 0.1 seconds.
            int n = Rand.Int(6, 12);
            for (int i = 0; i < n; i++)
                Spark();
            yield return 0.1f;
        }
    }

    void Spark()
    {
        var spark = Pool.Get(sparkPool);
        spark.Show();
        spark.Scale = (0, 0, 0);
        float s = Rand.Float(1.3f, 2);
        // The spark's whole life: growing takes 0.2 and shrinking 0.8 of it, and the turn and the
        // flight last just as long, so nothing still moves it when it goes back to the pool.
        float t = Rand.Float(0.5f, 1);
        spark.Anchored = GetFireRandomPos(out var dir);
        var sprite = fireParArray[Rand.Int(0, fireParArray.Length)];
        spark.Sprite = sprite;
        spark.Size = sprite.Size;
        spark.ScaleTo(s, 0.2f * t).Ease(Ease.InOutSine)
            .Then(spark.ScaleTo(0, 0.8f * t).Ease(Ease.InOutSine))
            .OnComplete(() =>
            {
                spark.Hide();
                Pool.Release(sparkPool, spark);
            });
        spark.LocalTurnTo(Rand.Float(-360, 360), t, beyond360: true).Ease(Ease.InOutSine);
        spark.AnchorTo(dir * Rand.Float(100, 250), t).Relative().Ease(Ease.OutSine);
    }

    /// <summary>A place round the flames for a spark, and the way it flies from there.</summary>
    Vector2 GetFireRandomPos(out Vector2 dir)
    {
        // The template sits 647.79 above its parent's middle, so adding that back turns a place in
        // its frame into one in the parent's. The number must match SparkLift in the scene.
        var p = fireParTemp.ToLocal(rtFireCollection.Position).XY + new Vector2(0, 647.79f);
        dir = Rand.InUnitCircle.Normalized;
        // Sparks start 600 from the middle of the fire, and Spark sends them 100 to 250 further
        // out.
        return p + dir * 600;
    }

    static void FireParResetAction(Node spark) => spark.Hide();

    /// <summary>The egg is fried: pan and egg pop, and the level is won.</summary>
    public void GameWin()
    {
        pan.Node.KillTweens();
        pan.Node.ScaleTo(1.3f, 0.2f).Then(pan.Node.ScaleTo(1, 0.1f));
        var eggNode = egg.Node;
        eggNode.KillTweens();
        // The pop returns to the size reached by cooking, about 3.38, and not to 1. The egg has
        // already stopped writing its own scale.
        var size = eggNode.Scale;
        eggNode.ScaleTo(size.x * 1.3f, size.y * 1.3f, 0.2f).Then(eggNode.ScaleTo(size.x, size.y, 0.1f));
        pointerId.Lock();
        if (fireParAnimCoroutine is not null)
            StopRoutine(fireParAnimCoroutine);
        if (controlFireAnimCoroutine is not null)
            StopRoutine(controlFireAnimCoroutine);
        fireParAnimCoroutine = controlFireAnimCoroutine = null;
        // Called directly because the routine that would have put the flames out has just been
        // stopped.
        StopFireAnim();
        _PlaySFX("wow");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        Win();
    }
}

/// <summary>Who holds the pan, the shell or the egg: free, one finger, or locked against every finger.</summary>
sealed class SkilletEggsPanPointerIdChecker
{
    /// <summary>
    /// Both share one number with the finger ids, so no finger may have either value as its id.
    /// </summary>
    public const int Free = -1000, Locked = -2000;

    public int PointerId { get; private set; } = Free;

    public bool IsLocked => PointerId == Locked;

    public bool CannotDown(PointerEvent e) => PointerId != Free;

    /// <summary>
    /// Needs no test for Locked: no finger's id equals it, so the second half already refuses.
    /// </summary>
    public bool CannotDragOrUp(PointerEvent e) => PointerId == Free || PointerId != e.Id;

    public void Lock(PointerEvent e) => PointerId = e.Id;

    public void Lock() => PointerId = Locked;

    /// <summary>
    /// Clears a full lock as well as a finger's hold; this is how the shell and later the pan are
    /// opened for play.
    /// </summary>
    public void Reset() => PointerId = Free;
}
