namespace Plinkaroo.Levels.PageGoose;

/// <summary>
/// Turn the game pad's crank: every notch it passes slides the picture on the screen away and uncovers the next frame of the
/// goose, with a page-flip click, and fills the bar a little; the bar drains by itself. A flip that finds the bar full wins,
/// and from then on the goose flips along by itself.
/// </summary>
sealed class PageGoosePage : UILevel
{
    /// <summary>The flip-book frames, in order.</summary>
    public List<Sprite> gooseSprites = [];

    /// <summary>Where the front screen slides to: its own width, out of the mask to the left.</summary>
    const float SlideX = -935;

    /// <summary>The bar's fill at which a flip wins.</summary>
    const float FullAt = 0.99f;

    /// <summary>Each flip closes this share of the gap between the bar and <see cref="FillGoal"/>.</summary>
    const float FillShare = 0.09f;

    /// <summary>The bar's goal on every flip; above 1, so that it reaches full in a few steps.</summary>
    const float FillGoal = 1.18f;

    /// <summary>What the bar loses on each physics step while the level is not won.</summary>
    const float Drain = 0.009f;

    /// <summary>The time between two frames once the goose plays by itself.</summary>
    const float AutoFlip = 0.1f;

    Node screen01 = null!, screen02 = null!, fillImg = null!, icon = null!;
    public bool willWin;
    public int currentSpriteIndex;
    public int currentScreenIndex = 2;
    public bool canChangeScreen = true;
    bool isOnceSFX;

    public Node Front => currentScreenIndex == 1 ? screen01 : screen02;
    Node Behind => currentScreenIndex == 1 ? screen02 : screen01;
    public float Fill => fillImg.FillAmount;

    protected override void OnCreate()
    {
        base.OnCreate();
        screen01 = Node["GamePad/ScreenMask/Screen01"];
        screen02 = Node["GamePad/ScreenMask/Screen02"];
        fillImg = Node["GamePad/Fill"];
        icon = Node["GamePad/Icon"];
    }

    /// <summary>One flip; a flip asked for while the last one still slides is dropped.</summary>
    public void ChangeNextPage(float changeDuration, bool isLast)
    {
        if (!canChangeScreen)
            return;
        canChangeScreen = false;
        if (!willWin)
        {
            Services.Sounds.PlayEFF("fanyekada01", 1, isOnceSFX ? 0.5f : 1);
            isOnceSFX = !isOnceSFX;
        }
        FillBar();
        int next = (currentSpriteIndex + 1) % gooseSprites.Count;
        if (IsWin)
        {
            currentSpriteIndex = next;
            Front.Sprite = gooseSprites[next];
            Node.After(AutoFlip, () => canChangeScreen = true);
            return;
        }
        currentSpriteIndex = next;
        var front = Front;
        Behind.Sprite = gooseSprites[next];
        front.AnchorXTo(SlideX, changeDuration).OnComplete(() =>
        {
            front.ToBack();
            front.Anchored = Vector2.Zero;
            currentScreenIndex = currentScreenIndex == 1 ? 2 : 1;
            canChangeScreen = true;
        });
    }

    void FillBar()
    {
        float fill = fillImg.FillAmount;
        if (fill < FullAt)
        {
            fillImg.FillTo(fill + (FillGoal - fill) * FillShare, 0.1f);
            return;
        }
        if (!willWin)
        {
            Services.Sounds.CheckEff("bo01", 1, 1);
            icon.ScaleTo(1, 1, 0.4f).Ease(Ease.OutBack);
        }
        willWin = true;
        Win();
        fillImg.KillFades();
        fillImg.FillAmount = 1;
    }

    protected override void OnFixedStep()
    {
        if (fillImg.FillAmount > 0)
        {
            if (willWin)
            {
                ChangeNextPage(AutoFlip, false);
                return;
            }
            fillImg.FillAmount = MathF.Max(0, fillImg.FillAmount - Drain);
        }
        if (willWin)
            ChangeNextPage(AutoFlip, false);
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (first)
            this.Celebrate(Node["GamePad/ScreenMask"]);
    }
}
