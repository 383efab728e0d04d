/*
 * Drives the level as one routine, `Stages`: take the old cover off, spray, brush, fit the new
 * cover, win. Each stage brings a tool in, waits on a condition and sends the tool out. The tools
 * call back into the page: the can through `SparyBubble`, the brush through `CleanDirty` and
 * `CleanBubble`, the cover through `TryInsertAirConditioner`. `_dirtyList` and `_bubbleSet` link
 * the stages: foam that lands on dirt soaks it and joins the set, and the brush must empty that
 * set.
 */
namespace Plinkaroo.Levels.CleaningAirConditioner;

/// <summary>Tap the old cover off, foam the dirt, brush the foam away and fit the new cover. Won when the unit blows again.</summary>
sealed class CleaningAirConditionerPage : UILevel
{
    /// <summary>How near its slot the new cover must be let go, in canvas units.</summary>
    const float InsertDistance = 200;

    public Node _rtAirConditioner = null!;
    public Node _rtAriBubbleCollection = null!;
    public Node _rtNewHousingSlot = null!;
    public Node _rtOldHousing = null!;
    public Node cat = null!;
    public Node starRoot = null!;
    public Spawner bubbles = null!;
    public Spawner dust = null!;
    public List<CleaningAirConditionerDirtyController> _dirtyList = [];

    /// <summary>The foam that sticks to the unit.</summary>
    public List<Node> _bubbleSet = [];

    Cooldown scrubShake;

    /// <summary>The height of the floor above the page's lower edge. Tools stay above it.</summary>
    public float BottomOffset { get; private set; }

    /// <summary>The strip across which the can turns round.</summary>
    public Node ChangeDirRange => Node["changeRange"];

    protected override void OnStart() => StartRoutine(Stages());

    /// <summary>Sends foam towards a disc, whose radius is in canvas units.</summary>
    public void SparyBubble(Vector2 worldPosFrom, Vector2 worldPosTo, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var bubble = bubbles.Spawn(worldPosFrom, scale: 0);
            float shade = 1 - Rand.Float(0, 0.05f);
            bubble.Color = new Color(shade, shade, shade, Rand.Float(0.9f, 1));
            // With a radius of 150 the random offset is scaled by 45 to 150 canvas units, turned
            // into world length.
            var target = worldPosTo + Rand.InUnitCircle * (_ConvertUILocalToWorldLength(radius) * Rand.Float(0.3f, 1));
            float seconds = Rand.Float(0.1f, 0.2f);
            bubble.ScaleTo(Rand.Float(0.7f, 1), seconds);
            // Foam counts only once it has landed; while in flight it is not in `_bubbleSet`.
            bubble.MoveTo(target, seconds).Ease(Ease.InOutSine).OnComplete(() => Land(bubble));
        }
    }

    public void CleanDirty(Node checkRange)
    {
        foreach (var dirt in _dirtyList)
            dirt.PaintRect(checkRange.ScreenPosition, (280, 100));
    }

    /// <summary>True if the bristles took any foam off.</summary>
    public bool CleanBubble(Node checkRange)
    {
        var bristles = checkRange.WorldRect;
        // `FindAll` returns a new list, so the loop below can remove from `_bubbleSet` while it
        // runs.
        var scrubbed = _bubbleSet.FindAll(bubble => bubble.WorldRect.Overlaps(bristles));
        if (scrubbed.Count == 0)
            return false;
        AirConditionerContinueShake();
        foreach (var bubble in scrubbed)
        {
            // Taken out at once, not when the shrinking ends, so the same bubble can't be scrubbed
            // twice.
            _bubbleSet.Remove(bubble);
            bubbles.ReleaseAfter(bubble, bubble.ScaleTo(0, Rand.Float(0.1f, 0.3f)));
        }
        return true;
    }

    public bool TryInsertAirConditioner(Node shell, out Node slot)
    {
        slot = _rtNewHousingSlot;
        return Vector2.Distance(shell.Position, slot.Position) < _ConvertUILocalToWorldLength(InsertDistance);
    }

    public void AirConditionerNormalShake() => _rtAirConditioner.Rock(0.1f, degrees: 2);

    void AirConditionerContinueShake()
    {
        // Brushing calls this on move after move; the 0.15 s gap lets each 0.1 s rock finish
        // before the next.
        if (scrubShake.Ready(0.15f))
            _rtAirConditioner.Rock(0.1f, degrees: 0.5f);
    }

    IEnumerator Stages()
    {
        yield return null;
        // Must be set before the first tool enters, because the tools clamp themselves with it
        // while held.
        BottomOffset = CaculateBottmY("barriers/bottom");
        yield return RemoveOldHousing();

        var can = Node["spray"].Get<CleaningAirConditionerBubbleCanController>();
        yield return can.EnterScene();
        yield return 0.5f;
        yield return Wait.Until(() => _dirtyList.TrueForAll(dirt => dirt.IsOk));
        yield return can.ExitScene();
        // Foam flies for 0.2 s at most, so the last of it has landed in `_bubbleSet` before the
        // brush stage checks for an empty set.
        yield return 0.75f;

        var brush = Node["brush"].Get<CleaningAirConditionerBrushController>();
        yield return brush.EnterScene();
        yield return 0.5f;
        yield return Wait.Until(() => _bubbleSet.Count == 0);
        // Dirt passes before it is wholly gone, so the remains are hidden once the foam no longer
        // covers them.
        _dirtyList.ForEach(dirt => dirt.HideImage());
        yield return brush.ExitScene();

        var housing = Node["newHousing"].Get<CleaningAirConditionerHousingController>();
        yield return housing.EnterScene();
        yield return Wait.Until(() => housing.IsOk);
        starRoot.StarAnim();
        yield return 0.4f;
        _PlayAMB("fengshanzhuandong");
        WindAnim();
        cat.Sprite = Node.Art["catCool"];
        Win();
    }

    /// <summary>
    /// Turns the top of the collider from the page's middle-based height into a height above its
    /// lower edge: a top at -1170 on a page 2560 high gives 110.
    /// </summary>
    float CaculateBottmY(string bottomColliderName) => Node.ToLocal(Node[bottomColliderName].Get<Collider>().Bounds.Max).y + Node.Height / 2;

    IEnumerator RemoveOldHousing()
    {
        var cover = _rtOldHousing;
        // Runs beside this routine and loops without end, so it has to be stopped by hand after
        // the tap.
        var puffing = StartRoutine(LoopGenPar());
        var tap = cover.GetOrAdd<CleaningAirConditionerPointerDownController>();
        yield return Wait.Until(() => tap.PlayerClick);
        _PlaySFX("jinshuka");
        Vibrate();
        StopRoutine(puffing);
        // Moved from the unit to the page, so it doesn't rock with the unit and its target can be
        // measured from the page's width.
        cover.SetParent(Node, keepWorldPose: true);
        // Half the page plus a whole cover's width puts it fully outside the right edge before it
        // is hidden.
        cover.LocalJumpTo(cover.LocalPosition.WithX(Node.Width / 2 + cover.Width), 500, 1, 0.5f).Linear().OnComplete(() => cover.Hide());
        AirConditionerNormalShake();
        yield return 0.7f;
    }

    IEnumerator LoopGenPar()
    {
        while (true)
        {
            ParAnim(_rtAirConditioner["genParPoint"].Position);
            yield return 0.5f;
        }
    }

    void ParAnim(Vector2 worldPos)
    {
        var puff = dust.Spawn(worldPos, scale: 0);
        float seconds = Rand.Float(1, 1.5f);
        puff.LocalMoveTo(Vector2.Up.Rotated(Rand.Float(-35, 35)) * Rand.Float(300, 500), seconds).Relative().Ease(Ease.InQuad);
        puff.ScaleTo(Rand.Float(0.7f, 1.1f), 0.5f).Ease(Ease.InOutSine);
        // The fade waits for half the time and fills the other half, so it ends together with the
        // rise: a puff of 1.2 s starts to fade at 0.6 s. Only then does it go back to the spawner.
        dust.ReleaseAfter(puff, puff.FadeTo(0, seconds / 2).Delay(seconds / 2).Ease(Ease.InOutSine));
    }

    /// <summary>Foam sticks only where it finds dirt, and soaks up what it covers.</summary>
    void Land(Node bubble)
    {
        if (!TryAbs(bubble, out var soaked))
        {
            bubbles.ReleaseAfter(bubble, bubble.ScaleTo(0, Rand.Float(0.2f, 0.3f)).Ease(Ease.InOutSine));
            return;
        }
        // Under the unit, the foam rocks along with it.
        bubble.SetParent(_rtAriBubbleCollection, keepWorldPose: true);
        soaked.ForEach(dirt => dirt.PaintCircle(bubble.ScreenPosition, (int)GetRadius(bubble)));
        _bubbleSet.Add(bubble);
    }

    bool TryAbs(Node bubble, out List<CleaningAirConditionerDirtyController> result)
    {
        // One bubble can lie over both pieces of dirt, and then it soaks both.
        result = _dirtyList.FindAll(dirt => dirt.Accepts(bubble, GetRadius(bubble)));
        return result.Count > 0;
    }

    /// <summary>
    /// Half the shorter side at the present scale: a bubble of 60 by 60 at scale 0.8 gives 24.
    /// </summary>
    static float GetRadius(Node bubble) => MathF.Min(bubble.Width, bubble.Height) / 2 * bubble.Scale.x;

    void WindAnim()
    {
        foreach (var wind in _rtAirConditioner["winds"].Children)
        {
            // Read before the scale is set to 0; the growth and the later swaying are both
            // measured from it.
            float length = wind.Scale.y;
            wind.Scale = wind.Scale.WithY(0);
            // The endless swaying starts only when the growth is done, as both drive the Y scale.
            wind.Show().ScaleYTo(length, Rand.Float(0.2f, 0.3f)).Ease(Ease.InOutSine).OnComplete(() =>
            {
                wind.AnchorYTo(wind.Y + 50, 0.33f).Ease(Ease.InOutSine).Yoyo(-1);
                wind.ScaleYTo(0.7f * length, 0.33f).Ease(Ease.InOutSine).Yoyo(-1);
            });
        }
        _rtAirConditioner.Rock(0.1f, degrees: 0.25f).Yoyo(-1);
    }
}
