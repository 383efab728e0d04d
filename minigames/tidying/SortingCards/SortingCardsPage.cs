namespace Plinkaroo.Levels.SortingCards;

/// <summary>
/// The thirteen hearts of a pack: the ace lies face up on Gran's hand, the others lie face down all over the card table. Tap a
/// card to turn it, drag a face-up card onto the pile in her hand: the next card of the run stays, any other is tossed back
/// onto the table. Until the first card is dropped on the pile the hand wiggles now and then. Won with the king on the pile.
/// </summary>
sealed partial class SortingCardsPage : UILevel
{
    public const int CardCount = 13;

    /// <summary>The hand's wiggle: its turn, the time of one leg and the legs (out, back, out, back).</summary>
    const float ShakeAngle = -14, ShakeLeg = 0.15f;

    const int ShakeLegs = 4;

    /// <summary>The wait after the last held card is let go before the wiggle may start again, in seconds.</summary>
    const float HintRestart = 2;

    /// <summary>Where the hand goes at the win: down, out of the way of the finished pile.</summary>
    const float HandAwayY = -904;

    public List<CardController> cardArray = [];
    public int index = 1;
    public int uiDepthIndex = 11;
    public Node handTrans = null!;
    public CardController? currentDownCard;
    public bool isInShakeState;
    public bool isAnyCardBeingDragged;
    public Routine? shakeCoroutine;
    public Routine? countdownCoroutine;
    public bool isWin;
    public bool isLearn;

    protected override void OnCreate()
    {
        base.OnCreate();
        handTrans = Node["hand"];
        foreach (var card in Node["cards"].Children.ToList())
            cardArray.Add(card.Add<CardController>());
    }

    protected override void OnStart()
    {
        base.OnStart();
        var first = cardArray[0];
        first.Node.Position = handTrans["pos"].Position;
        first.Node.SetParent(handTrans, keepWorldPose: true);
        currentDownCard = first;
        StartShke();
    }

    public void StartShke()
    {
        if (isInShakeState || isAnyCardBeingDragged || isLearn || isWin)
            return;
        isInShakeState = true;
        shakeCoroutine = StartRoutine(ShakeHand());
    }

    public IEnumerator ShakeHand()
    {
        while (true)
        {
            handTrans.KillTweens();
            handTrans.TurnTo(ShakeAngle, ShakeLeg).Loops(ShakeLegs, Loop.Yoyo).Ease(Ease.InOutSine);
            yield return (float)Rand.Int(5, 8);
        }
    }

    public void StopShake()
    {
        isInShakeState = false;
        StopRoutine(shakeCoroutine);
        shakeCoroutine = null;
        handTrans.KillTweens();
        handTrans.TurnTo(0, 0.1f);
    }

    public void CheckAllCardsReleased()
    {
        if (cardArray.Any(card => card.isDragging))
            return;
        StopRoutine(countdownCoroutine);
        countdownCoroutine = StartRoutine(StartShakeAfterDelay());
    }

    public IEnumerator StartShakeAfterDelay()
    {
        yield return HintRestart;
        if (!isInShakeState && !isAnyCardBeingDragged)
            StartShke();
    }

    public void CheckWin()
    {
        if (index != CardCount)
            return;
        isWin = true;
        handTrans.AnchorYTo(HandAwayY, 0.3f);
        Win();
    }
}
