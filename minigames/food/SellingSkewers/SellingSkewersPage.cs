/*
 * Runs the stall as a chain of tween callbacks: MoveNext walks a customer in, and the end of its
 * wave sets curHuman, which opens the box to presses. OnPointerDown hands the pressed ball to
 * ServeBall or BounceBack; the ball that completes an order drops coins through GenCoin and calls
 * MoveNext again. Coins take their own path, as their controllers call EnterPage, which counts
 * them and wins at the last one. curGenCoinCount, the coins handed out, decides when customers
 * stop coming, while curCoinCount, the coins collected, decides the win.
 */
using System.Collections;

namespace Plinkaroo.Levels.SellingSkewers;

/// <summary>
/// A snack stall. Customers walk up one at a time and show the three balls they want, in order. Tap the wanted ball in the
/// box: it jumps onto the customer's stick, and a new ball grows in its place; a wrong ball bounces back. A full stick sends
/// the customer off and scatters coins over the counter: tap them, or sweep a held finger over them, and they fly into the
/// bar. The hundredth coin fills the bar and wins.
/// </summary>
sealed class SellingSkewersPage : UILevel
{
    /// <summary>Seconds a ball takes to leave the box, and to settle into a stick slot.</summary>
    const float MoveTime = 0.15f, InsertTime = 0.1f;
    /// <summary>Height of a ball's jump between the box and the stick.</summary>
    const float JumpHeight = 1000;

    public Node rtBox = null!;
    /// <summary>
    /// Needs at least one sprite before OnStart, because SetUp picks from it by random index.
    /// </summary>
    public Sprite[] ballSpriteArray = [];
    public List<Node> ballList = [];
    public SellingSkewersHumanController? curHuman;
    public List<SellingSkewersHumanController> humanList = [];
    public Node rtHumanCollection = null!;
    /// <summary>
    /// -1000 means that no press is held; another value is the id of the pointer whose press was
    /// accepted.
    /// </summary>
    public int pointerId = -1000;
    public bool isPauseClickBall;
    /// <summary>
    /// Read by the coins to tell a sweep from a mere hover. It is kept apart from pointerId, so
    /// coins can be swept while no customer is waiting.
    /// </summary>
    public bool isDown;
    public LevelUIProgressCtrl normalProgress = null!;
    public Node rtCoinRange = null!, rtCoinTemp = null!, rtNewCoinCollection = null!;
    public Vector3[] worldCorners = new Vector3[4];
    public int totalCoinCount = 100;
    public (int Min, int Max) genCoinCountRangeEveryRound = (7, 12);
    public int curCoinCount, curGenCoinCount;
    Node coinPool = null!;

    public bool IsEnd => curCoinCount >= totalCoinCount;
    public bool IsEnough => curGenCoinCount >= totalCoinCount;

    protected override void OnStart()
    {
        this.CelebratesWith(Celebration.Coins);
        StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        ballList = [];
        rtBox = Node["table/box"];
        foreach (var slot in rtBox.Children.ToList())
            ballList.Add(GenBall(slot, ballSpriteArray[Rand.Int(0, ballSpriteArray.Length)]));
        yield return Wait.EndOfFrame;
        InitHuman();
        InitCoin();
    }

    protected override void OnFrame()
    {
        if (Input.Down)
            isDown = true;
        // Tested after the press, so a press and release within one frame leave isDown false.
        if (Input.Up)
            isDown = false;
    }

    public Node GenBall(Node rtParent, Sprite ballSprite)
    {
        // The name carries the ball's kind: OnPointerDown recognises a ball by its prefix, and the
        // customer matches the whole name.
        var ball = rtParent.Child("ball_" + ballSprite.Name).Sized(rtParent.Size).With(new Image { Sprite = ballSprite });
        ball.Anchored = Vector2.Zero;
        ball.Scale = (1, 1);
        ball.LocalAngle = 0;
        return ball;
    }

    /// <summary>The pressed right ball leaves the box; a new one grows in its slot.</summary>
    public void RemoveBall(Node ball)
    {
        // The old ball leaves the list at once but stays a child of its slot until ServeBall moves
        // it to the stick, so its Anchored position remains in the slot's frame during the jump.
        ballList.Remove(ball);
        var slot = ball.Parent!;
        var fresh = GenBall(slot, ballSpriteArray[Rand.Int(0, ballSpriteArray.Length)]);
        fresh.Scale = Vector2.Zero;
        fresh.ScaleTo(1.1f, 0.2f).Delay(0.5f).Then(fresh.ScaleTo(0.95f, 0.1f)).Then(fresh.ScaleTo(1.05f, 0.1f)).Then(fresh.ScaleTo(1, 0.1f));
        ballList.Add(fresh);
    }

    public void ReleaseBall(Node obj) => obj.Destroy();

    /// <summary>
    /// Start and end are anchored positions in the frame of the ball's parent, so the parent must
    /// not change during the flight. Coins use it too.
    /// </summary>
    public Tween BallJumpInTarget(Node ball, Vector2 start, Vector2 end, float height, float duration) =>
        Tween.Value(0, 1, duration, t => ball.Anchored = Services.Paths.Parabola(start, end, height, t)).Link(ball);

    /// <summary>
    /// Draws from three different balls in the box, so a sprite repeats only if the box holds it
    /// more than once. As only right balls leave the box, the rest of the order stays available
    /// until it is served.
    /// </summary>
    public List<Sprite> GetRandomBall()
    {
        var sprites = ballList.Select(ball => ball.Sprite!).ToList();
        ShuffleList(sprites);
        return [.. sprites.Take(3)];
    }

    public static void ShuffleList<T>(List<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            // The index is drawn before n shrinks, so an item may stay in place. With four items,
            // k is 0 to 3 and swaps with index 3, then 0 to 2 and swaps with index 2.
            int k = Rand.Int(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    void InitHuman()
    {
        rtHumanCollection = Node["humanCollection"];
        foreach (var child in rtHumanCollection.Children)
        {
            // Children without the controller are passed over.
            if (child.TryGet(out SellingSkewersHumanController? human))
            {
                humanList.Add(human!);
                child.Anchored = GetHumanEnterPoint();
            }
        }
        MoveNext(true);
    }

    /// <summary>
    /// Sends the current customer off, if there is one, and brings in a random other one when
    /// asked. Both walks run at the same time.
    /// </summary>
    void MoveNext(bool nextHumanEnter)
    {
        if (curHuman is { } leaving)
        {
            leaving.HideWant();
            PeopleMove(leaving.RtHuman, GetHumanExitPoint()).OnComplete(() =>
            {
                // Rejoins the list only after walking off, so the customer who has just been
                // served can't be picked as the next one.
                humanList.Add(leaving);
                leaving.RtHuman.Anchored = GetHumanEnterPoint();
            });
            // Cleared at once, so that presses on the box are ignored until the next customer has
            // finished its wave.
            curHuman = null;
        }
        if (!nextHumanEnter || humanList.Count == 0)
            return;
        var next = humanList[Rand.Int(0, humanList.Count)];
        next.ControllerReset();
        humanList.Remove(next);
        PeopleMove(next.RtHuman, GetHumanTargetPoint()).OnComplete(() =>
        {
            // SetWant must run before MarkWantedBall, which looks for the name of the first icon.
            next.SetWant(GetRandomBall());
            next.ShowWant();
            MarkWantedBall(next);
            next.Hello(() => curHuman = next);
        });
    }

    /// <summary>Puts the opening hint's mark on a ball in the box that the customer wants first.</summary>
    void MarkWantedBall(SellingSkewersHumanController human)
    {
        var mark = Node["wantedBall"];
        if (ballList.FirstOrDefault(ball => ball.Name == human.rtWant[0].Name) is not { } wanted)
            return;
        mark.Position = wanted.Position;
        mark.Show();
    }

    Tween PeopleMove(Node peopleRt, Vector2 targetPoint)
    {
        peopleRt.Active = true;
        // The distance over 1000 serves as both the seconds and the base for the hops: 1500 units
        // take 1.5 seconds with 9 hops.
        float d = Vector2.Distance(peopleRt.Anchored, targetPoint) / 1000;
        // Starting at -0.15 brings the first footstep just after 0.15 seconds; later ones follow
        // at a little over 0.3 seconds.
        float lastStep = -0.15f, elapsed = 0;
        bool left = false;
        return peopleRt.AnchorJumpTo(targetPoint, -20, (int)(d * 6), d).Linear().Link(Node).OnUpdate(() =>
        {
            elapsed += Time.Delta;
            if (elapsed - lastStep > 0.3f)
            {
                lastStep = elapsed;
                _PlaySFX(left ? "zoulu1" : "zoulu2");
                left = !left;
            }
        });
    }

    Vector2 PointOf(string name) => rtHumanCollection.ToLocal(rtHumanCollection[name].Position);

    Vector2 GetHumanEnterPoint() => PointOf("humanEnterPoint");

    Vector2 GetHumanExitPoint() => PointOf("humanExitPoint");

    Vector2 GetHumanTargetPoint() => PointOf("humanTargetPoint");

    void InitCoin()
    {
        normalProgress = Node["CommonProgress"].Get<LevelUIProgressCtrl>();
        rtCoinRange = Node["table/coinRange"];
        rtCoinTemp = Node["coinCollection/coinTemp"];
        rtNewCoinCollection = Node["coinNewCollection"];
        coinPool = Pool.Create(rtCoinTemp, size: 15, reset: ResetCoinAction);
    }

    static void ResetCoinAction(Node coinObj) => coinObj.Active = false;

    public override void OnPointerDown(PointerEvent e)
    {
        // Accepts one finger at a time, and none while a wrong ball is bouncing. The id is taken
        // before the hit is checked, so a press beside the balls also holds the place until a
        // release.
        if (pointerId != -1000 || curHuman is null || isPauseClickBall || IsPausedOrWon)
            return;
        pointerId = e.Id;
        var ball = e.Hit;
        var human = curHuman;
        // IsOk covers the time between the tap on the last wanted ball and its landing, when
        // curHuman is still set.
        if (ball is null || !ball.Name.Contains("ball_") || human.IsOk)
            return;
        var frame = ball.Parent!;
        var target = frame.ToLocal(human.GetTargetPoint().Position);
        // 100 above the stick's last slot, in the frame of the ball's own slot, where the jump is
        // computed.
        var top = frame.ToLocal(human.GetTopPoint().Position) + (0, 100);
        var origin = ball.Anchored;
        Vibrate();
        if (human.IsRightBall(ball.Name))
            ServeBall(ball, human, top);
        else
            BounceBack(ball, human, target, top, origin);
    }

    void ServeBall(Node ball, SellingSkewersHumanController human, Vector2 top)
    {
        RemoveBall(ball);
        // Slot and completion are settled at the tap, not on landing, so the next ball can be
        // tapped while this one flies: it already gets the following slot, and only the last ball
        // has complete set.
        var slot = human.GetTargetPoint();
        bool complete = !human.MoveNext();
        ball.HitTarget = false;
        ball.ScaleTo(1.2f, 0.8333333f, 0.1f).OnComplete(() =>
        {
            _PlaySFX("so");
            ball.ScaleTo(0.7f, MoveTime);
            BallJumpInTarget(ball, ball.Anchored, top, JumpHeight, MoveTime).Ease(Ease.InOutQuad).OnComplete(() =>
            {
                // Keeping the world pose lets the ball slide down from above the stick to its slot
                // instead of jumping there.
                ball.SetParent(slot, keepWorldPose: true);
                ball.ScaleYTo(0.45f, 0.1f).Ease(Ease.InSine).Then(ball.ScaleYTo(0.7f, 0.1f).Ease(Ease.OutSine));
                ball.AnchorTo(Vector2.Zero, InsertTime);
                if (complete)
                {
                    // Must come before MoveNext, because it raises the count that IsEnough reads.
                    // The upper bound of Rand.Int is exclusive, hence the + 1 to allow 12.
                    GenCoin(human.RtHuman.Anchored + (0, -200), Rand.Int(genCoinCountRangeEveryRound.Min, genCoinCountRangeEveryRound.Max + 1));
                    MoveNext(!IsEnough);
                }
            });
        });
    }

    void BounceBack(Node ball, SellingSkewersHumanController human, Vector2 target, Vector2 top, Vector2 origin)
    {
        ball.HitTarget = false;
        // Blocks the whole box for the bounce, about 0.7 seconds in all; the innermost callback
        // lifts it. The ball keeps its slot and its place in ballList, so it can still be ordered.
        isPauseClickBall = true;
        ball.ScaleTo(1.2f, 0.8333333f, 0.1f).OnComplete(() =>
        {
            ball.ScaleTo(0.7f, MoveTime);
            _PlaySFX("so");
            BallJumpInTarget(ball, origin, top, JumpHeight, MoveTime).Ease(Ease.InOutQuad).OnComplete(() =>
            {
                human.ErrorWant(0.15f, 4);
                ball.AnchorTo(target, 0.1f);
                ball.ScaleTo(0.8f, 0.5f, 0.2f).Ease(Ease.InSine).OnComplete(() =>
                {
                    ball.AnchorTo(top, 0.1f).Linear().OnComplete(() =>
                    {
                        ball.ScaleTo(1, 0.15f);
                        _PlaySFX("cuowu");
                        Vibrate(20);
                        BallJumpInTarget(ball, top, origin, JumpHeight, MoveTime).Ease(Ease.InOutQuad).OnComplete(() =>
                        {
                            ball.HitTarget = true;
                            isPauseClickBall = false;
                        });
                    });
                });
            });
        });
    }

    public override void OnPointerUp(PointerEvent e) => pointerId = -1000;

    void GenCoin(Vector2 startPoint, int count)
    {
        // Caps the total at exactly totalCoinCount: with 95 handed out and 9 drawn, 5 appear. At 7
        // to 12 coins a customer, 100 coins take between 9 and 15 customers.
        int n = Math.Min(totalCoinCount - curGenCoinCount, count);
        curGenCoinCount += n;
        for (int i = 0; i < n; i++)
        {
            var coin = Pool.Get(coinPool);
            coin.Active = true;
            // The random point is in screen space and has to be turned into the coin parent's
            // frame before the jump can use it.
            var target = coin.Parent!.ScreenToLocal(GetRandomScreenPoint(rtCoinRange));
            float t = Rand.Float(0.3f, 0.5f);
            coin.Scale = (0.5f, 0.5f);
            coin.ScaleTo(1.2f, 0.75f * t).Then(coin.ScaleTo(1, 0.25f * t));
            coin.ToFront();
            BallJumpInTarget(coin, startPoint, target, Rand.Float(400, 700), t).Ease(Ease.InOutQuad).OnComplete(() =>
            {
                _PlaySFX("sajinbi01").SetVolume(Rand.Float(0.7f, 1)).SetPitch(Rand.Float(0.8f, 1));
                // The second, lower bounce passes no callback, which ends the chain.
                CoinJump(coin, 50, () => CoinJump(coin, 10));
            });
        }
    }

    Vector2 GetRandomScreenPoint(Node rangeRt)
    {
        worldCorners = rangeRt.WorldCorners();
        var a = Camera.Main.WorldToScreen(worldCorners[0]).XY;
        var b = Camera.Main.WorldToScreen(worldCorners[2]).XY;
        float w = MathF.Abs(b.x - a.x), h = MathF.Abs(b.y - a.y);
        // Centre plus up to half the size either way: a range 400 wide gives offsets from -200 to
        // 200.
        return (a + b) / 2 + new Vector2(Rand.Float(-w / 2, w / 2), Rand.Float(-h / 2, h / 2));
    }

    void CoinJump(Node coin, float height, Action? callback = null)
    {
        // The two factors multiply to about 1, so the coin squashes without seeming to grow; the
        // other squashes with unequal factors on this page mostly follow the same idea.
        coin.ScaleTo(1.0526316f, 0.95f, 0.05f).OnComplete(() =>
        {
            coin.ScaleTo(0.95f, 1.0526316f, 0.1f).Then(coin.ScaleTo(1, 0.05f));
            float y = coin.Y;
            coin.AnchorYTo(y + height, 0.1f).Ease(Ease.OutQuad).Then(coin.AnchorYTo(y, 0.1f).Ease(Ease.InQuad)).OnComplete(() => callback?.Invoke());
        });
    }

    /// <summary>A collected coin flies into the bar's icon.</summary>
    public void EnterPage(SellingSkewersCoinController coinController)
    {
        Vibrate();
        var coin = coinController.Node;
        var s = coin.Scale;
        var icon = normalProgress.IConTrans();
        // Taken before the count rises, while reached is taken after. Both are true for the
        // hundredth coin alone (99 before, 100 after), so the win is started once.
        bool first = curCoinCount < totalCoinCount;
        curCoinCount++;
        // Coins count when touched, not when they arrive; each flight carries its own value, so
        // the bar rises only as far as the coins that have reached it.
        float progress = Maths.Clamp01(curCoinCount / (float)totalCoinCount);
        bool reached = curCoinCount >= totalCoinCount;
        var destination = Node.ToLocal(icon.Position);
        // Stops a coin that is still flying out or bouncing, so that its old tweens don't compete
        // with the flight to the bar.
        coin.KillTweens();
        coin.HitTarget = false;
        coin.SetParent(rtNewCoinCollection, keepWorldPose: true);
        coin.ScaleTo(1.3f * s.x, 0.7692308f * s.y, 0.07f).OnComplete(() =>
        {
            coin.ScaleTo(0.8333333f * s.x, 1.2f * s.y, 0.1f).Then(coin.ScaleTo(1, 0.1f));
            coin.AnchorJumpTo(destination, 1000, 1, 0.6f).Linear().Link(Node).OnComplete(() =>
            {
                _PlaySFX("ding");
                normalProgress.SetProgress(progress);
                coin.ScaleTo(0, 0.15f).OnComplete(() =>
                {
                    // The coin is made collectable again and put back under its first parent
                    // before release, because GenCoin reuses it without restoring any of this.
                    coinController.ResetController();
                    coin.HitTarget = true;
                    coin.SetParent(rtCoinTemp.Parent!, keepWorldPose: false);
                    Pool.Release(coinPool, coin);
                });
                if (!reached)
                    icon.ScaleTo(1.2f, 0.8333333f, 0.07f).Then(icon.ScaleTo(0.9090909f, 1.1f, 0.1f)).Then(icon.ScaleTo(1, 0.07f));
                else if (first)
                {
                    normalProgress.WinAnim();
                    Node.After(0.4f, Win);
                }
            });
        });
    }
}
