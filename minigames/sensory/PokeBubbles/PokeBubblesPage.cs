/*
 * Keeps the level supplied with bubbles and handles what follows each burst. GameLogic tops up the
 * schedule through UpdateWindows every frame and hands at most one waiting bubble to a free
 * anemone, while OnFrame presses the bubbles under the finger. A bubble with enough pressure calls
 * back into PokeBubble, which counts it, bursts it and makes room for the next. The counts of
 * scheduled, waiting and popped bubbles carry the state, and the loop ends once the quota is
 * popped and no bubble is left.
 */
namespace Plinkaroo.Levels.PokeBubbles;

/// <summary>Hold a finger on the bubbles that the anemones puff out until they burst. Won with the hundredth.</summary>
sealed class PokeBubblesPage : UILevel
{
    public const string BubbleLayer = "Bubble";

    /// <summary>Canvas units round the finger in which a bubble is pressed.</summary>
    const float FingerRadius = 33;

    const int MostPressed = 10;
    const int MostPushed = 20;

    /// <summary>The world length of 100 canvas units for which the surface's push is given.</summary>
    const float TunedLength = 1.882813f;

    public int _gameBubbleCount = 100;
    public int _maxBubbleCountOnScreen = 10;
    public Spawner bubblePool = null!;
    public Spawner droplets = null!;

    /// <summary>Waves: the pops that open one, how many bubbles it allows, and how many at its opening.</summary>
    readonly Queue<(int Pops, int Window, int OpeningWindow)> _roundInfo = new([(3, 5, 6), (9, 6, 7), (16, 8, 10), (25, 10, 12)]);

    readonly HashSet<Node> _bubbles = [];
    /// <summary>
    /// Holds free anemones only: one is taken for a puff and pushed back when the puff's complete
    /// callback runs.
    /// </summary>
    readonly Stack<PokeBubbleSeaAnemoneController> _seaAnemoneStack = [];
    int _pokedBubbleCount;

    /// <summary>Bubbles scheduled so far, and those of them that still wait for an anemone.</summary>
    int _genBubbleCount;
    int _needGenBubbleCount;

    int _pointerCount;
    /// <summary>
    /// Shared by all fingers: the latest pointer event sets it, whichever finger sent it.
    /// </summary>
    Vector2 _curWorldPos;

    protected override void OnStart()
    {
        // The push scales with the canvas's world size: where 100 units measure twice TunedLength,
        // the force doubles.
        Node["boxCollider/topWallForceArea"].Get<AreaEffector>().Force *= GetWorldLength(100) / TunedLength;
        for (int i = 1; i <= 3; i++)
            _seaAnemoneStack.Push(new PokeBubbleSeaAnemoneController(Node[$"seaAnemone{i}"]));
        StartRoutine(GameLogic());
        _PlayAMB("haidiBGM").SetVolume(0.5f);
    }

    protected override void OnFrame()
    {
        if (_pointerCount < 1 || IsGameLevelPaused)
            return;
        // Pressure must be renewed each frame, as a bubble left out of a frame drains instead.
        foreach (var touched in Physics.OverlapCircle(_curWorldPos, GetWorldLength(FingerRadius), BubbleLayer).Take(MostPressed))
            touched.Node.Get<PokeBubblesController>().UpdatePress();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        _pointerCount++;
        _curWorldPos = e.World;
    }

    public override void OnDrag(PointerEvent e) => _curWorldPos = e.World;

    public override void OnPointerUp(PointerEvent e)
    {
        _pointerCount--;
        _curWorldPos = e.World;
    }

    public float GetWorldLength(float localLength) => Node.ConvertLocalToWorldLength(localLength);

    /// <summary>
    /// A bubble calls this once in its life, when its pressure overflows. It is removed and counted
    /// before UpdateWindows runs, which works out the free room and the end of the level from both.
    /// </summary>
    public void PokeBubble(PokeBubblesController bubble)
    {
        if (!_bubbles.Remove(bubble.Node))
            Log.Error("错误！！");
        _pokedBubbleCount++;
        RemoveBubbleInstance(bubble);
        UpdateWindows();
    }

    IEnumerator GameLogic()
    {
        while (!UpdateWindows())
        {
            TryGenBubble();
            yield return Wait.EndOfFrame;
        }
        yield return 0.6f;
        // The anemones beam as the fish come back.
        for (int i = 1; i <= 3; i++)
        {
            var anemone = Node[$"seaAnemone{i}"][0];
            anemone.Get<Image>().Sprite = Node.Art[anemone.Name + "Joy"];
        }
        var fish = Node["fishCollection"].Show();
        fish.AnchorXTo(Node.Width + fish.Width, 7).Linear();
        fish.ScaleTo(1.03f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        _PlaySFX("yuqun");
        // The shoal's crossing takes 7 s, so it is still swimming when the level is won.
        yield return 1f;
        Win();
    }

    /// <summary>Schedules as many bubbles as the wave has room for. True when the level is finished.</summary>
    bool UpdateWindows()
    {
        if (_pokedBubbleCount >= _gameBubbleCount && _bubbles.Count == 0)
            return true;
        int window = _maxBubbleCountOnScreen;
        if (_roundInfo.TryPeek(out var wave) && _pokedBubbleCount >= wave.Pops)
            (_, _maxBubbleCountOnScreen, window) = _roundInfo.Dequeue();
        // Bubbles waiting for an anemone count as alive. At pop 9, with 13 scheduled, 4 are alive
        // and the opening window of 7 adds 3; from the next call the window is 6, so pop 10, with
        // 6 alive, adds none.
        int alive = _genBubbleCount - _pokedBubbleCount;
        int added = Math.Clamp(window - alive, 0, _gameBubbleCount - _genBubbleCount);
        _genBubbleCount += added;
        _needGenBubbleCount += added;
        return false;
    }

    void TryGenBubble()
    {
        // The order of the tests matters: an anemone taken while no bubble is due would not be
        // pushed back.
        if (_needGenBubbleCount < 1 || !_seaAnemoneStack.TryPop(out var anemone))
            return;
        _needGenBubbleCount--;
        anemone.GenAnim(() => GenBubbleInstance(anemone.head.Position), () => _seaAnemoneStack.Push(anemone));
    }

    void GenBubbleInstance(Vector2 position)
    {
        var bubble = bubblePool.Spawn(position, scale: 0);
        _bubbles.Add(bubble);
        bubble.Get<PokeBubblesController>().Grow();
    }

    void RemoveBubbleInstance(PokeBubblesController bubble)
    {
        // Burst stops the growth, so the scale read below is the size at the pop; the node returns
        // to the pool only when the burst ends.
        bubble.Burst().OnComplete(() => bubblePool.Release(bubble));
        float scale = bubble.Node.Scale.x;
        // At scale 0.8 the ratio is 0.5, which gives 8 droplets and a shake of 17.5.
        float ratio = Maths.InverseLerp(0.5f, 1.1f, scale);
        float radius = GetWorldLength(bubble.Node.Width * 0.4f * scale);
        ThrowDroplets(bubble.Node.Position, radius, ratio);
        FreeFish(bubble.Node.Position, bubble.Node.Scale.x);
        PushNeighbours(bubble.Node.Position, radius * 4.5f);
        ScreenShake(ratio);
    }

    /// <summary>The little fish from the bubble darts away towards the nearer side.</summary>
    void FreeFish(Vector3 at, float size)
    {
        float side = at.x < Node.Position.x ? -1 : 1;
        var fish = Node.Image("babyFish").NoHit().Scaled(side * 0.45f * size, 0.45f * size);
        fish.Position = at;
        fish.MoveTo(at + Vector3.Right * side * GetWorldLength(1100) + Vector3.Up * GetWorldLength(160), 1.1f).Ease(Ease.InQuad).OnComplete(() => fish.Destroy());
    }

    void ScreenShake(float ratio) => Node.Jolt(0.1f, 10 + 15 * ratio).OnFixedStep();

    void ThrowDroplets(Vector2 center, float radius, float ratio)
    {
        foreach (var direction in Spawner.Burst((int)(5 + 7 * ratio), jitter: 35))
        {
            float scale = Rand.Float(0.4f, 0.5f) * (0.7f + 0.3f * ratio);
            droplets.Drop(center + direction * radius, direction * (12 + 10 * ratio), scale: 1.4f * scale, hold: Rand.Float(0, 0.15f), from: scale);
        }
    }

    static void PushNeighbours(Vector2 center, float reach)
    {
        foreach (var neighbour in Physics.OverlapCircle(center, reach, BubbleLayer).Take(MostPushed))
        {
            var away = neighbour.Node.Position.XY - center;
            // The push fades with distance: 15 at the centre, 10.5 halfway, 6 at the edge of the
            // reach.
            neighbour.Body!.AddImpulse(away.Normalized * Maths.Lerp(15, 6, away.Length / reach));
        }
    }
}
