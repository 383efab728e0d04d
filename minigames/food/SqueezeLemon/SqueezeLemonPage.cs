namespace Plinkaroo.Levels.SqueezeLemon;

/// <summary>
/// A hand holds a lemon between thumb and finger over a steak. Each tap anywhere squeezes a little harder: the fingers close,
/// the lemon flattens with a springy overshoot, the hand jolts. The tap after <see cref="maxCount"/> squeezes bursts it: a drop
/// of juice falls on the meat, two bits of pulp fly out, the juice spreads over the meat, the meat wobbles, the hand goes,
/// and a leaf drops onto the meat. Won when the leaf has landed.
/// </summary>
sealed class SqueezeLemonPage : UILevel
{
    /// <summary>Full turns of the thumb and the finger once the lemon is flat, and at the burst, in degrees.</summary>
    const float ThumbClosed = 21.013f, FingerClosed = -14.292f, ThumbBurst = 23.872f, FingerBurst = -16.995f;

    /// <summary>How far past its target a finger swings on each squeeze: more at first, less from the seventh tap on.</summary>
    const float EarlyOvershoot = 5, LateOvershoot = 3;
    const int LateOvershootFrom = 7;

    /// <summary>The lemon's flat shape, as a share of its own width and height.</summary>
    const float FlatX = 0.39189f, FlatY = 0.8433971f;

    /// <summary>Seconds of each leg of a squeeze; a new one is taken only after both.</summary>
    const float SqueezeLeg = 0.1f;

    /// <summary>The impulses that throw the two bits of pulp out, in world units.</summary>
    static readonly Vector2 PulpLeft = (-20, 20), PulpRight = (20, 20);

    /// <summary>How far the juice stain grows, and in how long.</summary>
    const float StainScale = 10, StainSeconds = 3;

    public Node hand = null!, fingerL = null!, fingerR = null!, lemon = null!, lemon01 = null!;

    public int count;

    /// <summary>Squeezes before the burst.</summary>
    public int maxCount = 10;

    public bool isInAnim, isok;

    protected override void OnCreate()
    {
        hand = Node["hand"];
        fingerL = hand["fingerL"];
        fingerR = hand["fingerR"];
        lemon = hand["lemon"];
        lemon01 = lemon["lemon01"];
        base.OnCreate();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || isInAnim)
            return;
        isInAnim = true;
        count++;
        Vibrate(10);
        float t = Maths.Clamp((float)count / maxCount, 0, 1);
        float c = count <= LateOvershootFrom - 1 ? EarlyOvershoot : LateOvershoot;
        var leftFinal = ThumbClosed * t;
        var rightFinal = FingerClosed * t;
        var leftOver = (ThumbClosed + c) * t;
        var rightOver = (FingerClosed - c) * t;
        PlayOvershootAnim(fingerL, leftOver, leftFinal, SqueezeLeg, SqueezeLeg);
        PlayOvershootAnim(fingerR, rightOver, rightFinal, SqueezeLeg, SqueezeLeg);

        var flat = new Vector3(1 + t * (FlatX - 1), 1 + t * (FlatY - 1), 1);
        var over = new Vector3(flat.x * 0.97f, flat.y * 1.03f, 1);
        PlayOvershootScale(lemon01, over, flat, SqueezeLeg, SqueezeLeg, () => isInAnim = false);

        Drip(count - 1);

        hand.ShakeRotation(0.15f, 1, 10, 90, fadeOut: true);
        hand.LocalMoveTo((0, -20, 0), 0.1f).Additive().Link(Node)
            .Then(hand.LocalMoveTo((0, 20, 0), 0.1f).Additive().Link(Node));

        if (count == maxCount + 1)
        {
            isok = true;
            PlayOvershootAnim(fingerL, leftOver, ThumbBurst, SqueezeLeg, SqueezeLeg);
            PlayOvershootAnim(fingerR, rightOver, FingerBurst, SqueezeLeg, SqueezeLeg);
            HandleOK();
        }
        _PlaySFX("jiningmeng");
        Vibrate(15);
    }

    /// <summary>A drip of juice falls from the lemon and leaves a wet spot on the steak, so that every squeeze shows on the meat.</summary>
    void Drip(int i)
    {
        var drips = Node["drips"];
        var spots = Node["meat/center/visual/spots"];
        if (drips == null || spots == null || i >= drips.ChildCount || i >= spots.ChildCount)
            return;
        var drop = drips[i];
        var spot = spots[i];
        drop.Position = lemon01.Position with { x = spot.Position.x, y = lemon01.Position.y - _ConvertUILocalToWorldLength(110) };
        drop.Show();
        drop.MoveYTo(spot.Position.y, 0.3f).Ease(Ease.InQuad).Link(Node).OnComplete(() =>
        {
            drop.Hide();
            spot.PopIn(1.3f, 0.12f, 0.1f);
        });
    }

    /// <summary>Turns past the target, then springs back onto it.</summary>
    public void PlayOvershootAnim(Node target, float overshoot, float final, float overshootTime, float returnTime) =>
        target.LocalTurnTo(overshoot, overshootTime).Link(Node)
            .Then(target.LocalTurnTo(final, returnTime).Ease(Ease.OutBack).Link(Node));

    /// <summary>Scales past the target, then springs back onto it, and calls <paramref name="onComplete"/>.</summary>
    public void PlayOvershootScale(Node target, Vector3 overshoot, Vector3 final, float overshootTime, float returnTime, Action onComplete) =>
        target.ScaleTo(overshoot, overshootTime).Link(Node)
            .Then(target.ScaleTo(final, returnTime).Ease(Ease.OutBack).Link(Node))
            .OnComplete(onComplete);

    /// <summary>The lemon bursts: the juice drops onto the meat, the pulp flies, the stain spreads and the meat wobbles.</summary>
    public void HandleOK()
    {
        var drop = Node["drop"];
        var meat = Node["meat"];
        var center = meat["center"];
        var visual = center["visual"];
        var mask = visual["mask"];
        var par01 = Node["par01"];
        var par02 = Node["par02"];

        lemon.ScaleTo(1.3f, 0.7692308f, 0.1f).Link(Node).OnComplete(() =>
        {
            lemon[0].Active = false;
            lemon[1].Active = true;
            lemon.ScaleTo(1, 0.1f).Link(Node);
        });

        drop.Active = true;
        drop.MoveYTo(mask.Position.y, 0.25f).Ease(Ease.InQuad).Link(Node).OnComplete(() =>
        {
            _PlaySFX("bo04");
            Vibrate(15);
            drop.Active = false;

            foreach (var (bit, push) in new[] { (par01, PulpLeft), (par02, PulpRight) })
            {
                bit.Active = true;
                bit.LeavesTheScreen();
                bit.Get<Body>().AddImpulse(push.x, push.y);
            }

            mask.ScaleTo(StainScale, StainSeconds).Link(Node);
            meat.ShakeRotation(0.3f, 8, 20, 90, fadeOut: true);

            center.ScaleTo(1.3f, 1).Link(Node).OnComplete(() =>
            {
                center.ScaleTo(1, 0.15f).Link(Node);
                Wobble(visual).OnComplete(() => Node.After(0.3f, () => MoveAndShowLeaf(meat, mask)));
            });
            Wobble(visual);
        });
    }

    /// <summary>Wide, tall, back: one jiggle of the meat.</summary>
    Tween Wobble(Node visual) =>
        visual.ScaleTo((1.1f, 0.9090909f, 1), 0.1f).Link(Node)
            .Then(visual.ScaleTo((0.9090909f, 1.1f, 1), 0.1f).Link(Node))
            .Then(visual.ScaleTo(1, 0.1f).Link(Node));

    /// <summary>The hand leaves by the top, the meat comes to the middle and a leaf drops onto it.</summary>
    public void MoveAndShowLeaf(Node meat, Node mask)
    {
        float w = Node.Width;
        hand.AnchorTo((0, w * 0.5f + hand.Height * 0.5f + 3000), 0.3f).Link(Node);
        meat.MoveYTo(0, 0.3f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("bumoca01");
            var leaf = Node["leaf"];
            leaf.Anchored = (0, w * 0.5f + leaf.Height * 0.5f + 500);
            leaf.Active = true;
            leaf.LocalTurnTo(0, 0.4f).Link(Node);
            leaf.MoveYTo(mask.Position.y, 0.3f).Link(Node).OnComplete(Win);
        });
    }
}
