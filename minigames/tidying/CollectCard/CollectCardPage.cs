namespace Plinkaroo.Levels.CollectCard;

/// <summary>
/// Put the trading cards away in their clear card box: carry a card over the box's open top, then push it straight down until
/// it drops in with a burst of stars; pulled back up, it comes out again. A hand first shows the move with one card. Won when
/// the count of cards in the box passes 9.
/// </summary>
sealed class CollectCardPage : UILevel
{
    /// <summary>Cards in the box, counted from 1, past which the level is won.</summary>
    public const int WinCount = 9;

    /// <summary>How many stars one card's drop throws up.</summary>
    const int StarCount = 25;

    public Node? enterObj;
    public int sortNum = 31;
    public int enterSortNum = 1;
    public List<Node> stars = [];
    public bool isGameStart;
    public CollectCardController card_sample = null!;
    public int count = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        stars = [Node["Star01"], Node["Star02"]];
        card_sample = Node["Card06"].Get<CollectCardController>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CollectCardTutorial();
        StartRoutine(nameof(WaitToGameStart));
    }

    /// <summary>Once the last card has settled in, the full box is brought forward to fill the mat.</summary>
    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        CallAfter(0.15f, () => this.Present([.. Node.Children.Where(child => child.Name.StartsWith("box", StringComparison.Ordinal) || child.Has<CollectCardController>())], to: (0, 0), scale: 1.4f, from: (0, 60)));
    }

    public override void OnExit()
    {
        base.OnExit();
        Services.Tutorials.RemoveTutorial(TutorialKey.CollectCardTutorial);
    }

    /// <summary>The cards take no touches until the hand has shown the move.</summary>
    public IEnumerator WaitToGameStart()
    {
        var cards = Node.Children.Where(child => child.Has<CollectCardController>()).ToList();
        foreach (var card in cards)
            card.HitTarget = false;
        yield return Wait.Until(() => isGameStart);
        foreach (var card in cards)
            card.HitTarget = true;
    }

    /// <summary>Counts one more card in the box, and wins past the last. The cards count themselves as they drop in.</summary>
    public void CheckWin()
    {
        if (IsWin)
            return;
        if (++count > WinCount)
            Win();
    }

    public void ShowStarVFX()
    {
        Services.Sounds.PlayEFF("buling", 1, 1);
        StartRoutine(nameof(StarVFXCoroutine));
    }

    /// <summary>Stars pop out of the box's mouth and fall away: the first alone, then two a frame.</summary>
    public IEnumerator StarVFXCoroutine()
    {
        for (int i = 0; i < StarCount; i++)
        {
            var star = stars[Rand.Int(0, stars.Count)].Clone(Node);
            star.Anchored = new Vector2(Rand.Int(-200, 200), Rand.Int(250, 350));
            star.Show();
            float e = Rand.Int(15, 25);
            star.Get<Body>().AddImpulse(e * Rand.InUnitCircle.x, e * Rand.Float(0.5f, 1.5f));
            star.ScaleTo(Rand.Float(0.8f, 1.2f), 0.5f);
            star.Alpha = 0;
            star.FadeTo(1, 0.4f).Then(star.FadeTo(0, 0.3f).Delay(0.3f)).OnComplete(() => star.Destroy());
            if (i % 2 == 0)
                yield return null;
        }
    }

    /// <summary>The hand carries the sample card over the box and pushes it in through the card's own handlers.</summary>
    void CollectCardTutorial()
    {
        if (Services.Tutorials.GenerateClickTutorial<ClickTutorial>(TutorialKey.CollectCardTutorial, Node) is not { } tutorial)
        {
            // With no hand to show the move, the cards are the player's at once.
            isGameStart = true;
            return;
        }
        var card = card_sample.Node;
        Routine? dragging = null;
        tutorial.InitObjs()
            .Init(card, card.Position.XY + (30, -30), Quaternion.AboutZ(50))
            .SetInitialDelay(0.3f)
            .UpdateDepth(SortingLayer.GameUI, 10000)
            .MoveToTarget(0.5f)
            .MoveToTarget(0.2f)
            .PressDown(0.3f, () =>
            {
                tutorial.SimulateDown(card.Position, card_sample.OnPointerDown);
                dragging = StartRoutine(tutorial.SimulateDrag(Node["targetPos02"].Position, card_sample.OnDrag));
            })
            .PressDown(0.5f)
            .SlideToTarget(Node["targetPos01"], 0.6f)
            .SlideToTarget(Node["targetPos02"], 0.6f, () => StopRoutine(dragging))
            .SlideToTarget(Node["targetPos02"], 0.3f, () => tutorial.SimulateUp(card.Position, card_sample.OnPointerUp))
            .PressUp(0.5f, () => isGameStart = true)
            .MoveToOriginPos(0.5f, () => Services.Tutorials.RemoveTutorial(TutorialKey.CollectCardTutorial))
            .SkipToTimeWithDelay(0);
    }
}
