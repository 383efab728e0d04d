namespace Plinkaroo.Levels.BuckleYourPants;

/// <summary>
/// The kid's trousers won't close over the belly: drag the button on the right half of the waistband across to the
/// buttonhole on the left. Within <see cref="SnapDistance"/> it snaps in and pops through, the kid is shown whole,
/// laughing, and the level is won.
/// </summary>
sealed class BuckleYourPantsPage : UILevel
{
    /// <summary>Page units from the buttonhole within which the button snaps in.</summary>
    public const float SnapDistance = 160;

    /// <summary>Game seconds between two wobbles of the belly.</summary>
    const float ShakeGap = 0.15f;

    public Node belly = null!;
    public Node rtLeftPant = null!, rtFeng = null!, rtButtonTargetPoint = null!;
    public Node faces = null!;
    public Vector2 buttonPos1 = (184, 449), buttonPos2 = (138, 652), buttonPos3 = (163, 541), buttonPos4 = (210, 551);
    public float lastBellyShakeTime = float.NegativeInfinity;

    protected override void OnStart()
    {
        InitBelly();
        InitAbsButton();
    }

    public void InitBelly() => belly = Node["belly"];

    public void InitAbsButton()
    {
        rtLeftPant = belly["leftPant"];
        rtFeng = belly["leftPant/feng"];
        rtButtonTargetPoint = belly["leftPant/targetButton"];
    }

    public void BellyShake()
    {
        if (Time.Now - lastBellyShakeTime < ShakeGap)
            return;
        lastBellyShakeTime = Time.Now;
        belly.KillTweens();
        belly.Scale = (1, 1, 0);
        float r = Rand.Float(0.5f, 1);
        belly.ScaleTo(1 + 0.02f * r, 1 + 0.03f * r, 0.1f).Ease(Ease.InOutSine).Then(belly.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }

    public bool TryAbs(Vector2 button, out Vector2 target)
    {
        float threshold = Node.ConvertLocalToWorldLength(SnapDistance);
        if (Vector2.Distance(rtButtonTargetPoint.Position.XY, button) < threshold)
        {
            target = rtButtonTargetPoint.Parent!.ToWorld(buttonPos1).XY;
            return true;
        }
        target = Vector2.Zero;
        return false;
    }

    /// <summary>The button pops up through the hole and settles on the waistband, which strains and gives.</summary>
    public void PlayWinAnim(Action<Vector2> moveTo, Action done)
    {
        var button = rtButtonTargetPoint;
        button.Anchored = buttonPos1;
        button.Show();
        moveTo(button.Position.XY);
        rtFeng.ScaleXTo(1.3f, 0.3f).Ease(Ease.InQuad);
        button.ScaleTo(1.6f, 0.3f).Ease(Ease.InQuad);
        Node.After(0.15f, () => _PlaySFX("bo01"));
        button.AnchorTo(buttonPos2, 0.3f).Ease(Ease.InQuad).OnUpdate(() => moveTo(button.Position.XY)).OnComplete(() =>
        {
            button.ScaleTo(1, 0.2f).Ease(Ease.InQuad);
            rtFeng.ScaleXTo(1, 0.2f).Ease(Ease.InQuad);
            button.AnchorTo(buttonPos3, 0.2f).Ease(Ease.InQuad).OnUpdate(() => moveTo(button.Position.XY)).OnComplete(() =>
            {
                button.AnchorTo(buttonPos4, 0.2f).Ease(Ease.OutQuad);
                done();
            });
        });
        rtLeftPant.ScaleYTo(1.05f, 0.3f).Ease(Ease.InQuad)
            .Then(rtLeftPant.ScaleYTo(1, 0.2f).Ease(Ease.InQuad))
            .Then(rtLeftPant.ScaleXTo(1.05f, 0.3f).Ease(Ease.OutQuad).OnStart(() =>
            {
                belly.KillTweens();
                belly.ScaleTo(0.98f, 0.2f).Ease(Ease.InOutSine).Then(belly.ScaleTo(1, 0.2f).Ease(Ease.InOutSine));
            }))
            .Then(rtLeftPant.ScaleXTo(1, 0.2f).Ease(Ease.OutQuad));
        Node.After(0.8f, GameWin);
    }

    /// <summary>The close-up gives way to the whole kid, buttoned up and laughing.</summary>
    public void GameWin()
    {
        belly.Hide();
        var people = Node["people"];
        people.Show();
        people.ScaleTo(2, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            people.ScaleTo(1, 0.3f).Ease(Ease.InOutSine);
            people.AnchorYTo(people.Height * 0.5f - Node.Height * 0.5f - 10, 0.3f).Ease(Ease.InOutSine)
                .OnComplete(() =>
                {
                    _PlaySFX("kidgangaxiao");
                    // Sparkles fly out round her face and the done-up band, into the room either side of her.
                    this.Celebrate(Rect.Between((-470, -1200), (470, 960)), Celebration.Shine);
                    // Stars stay twinkling round the kid, in the room either side.
                    this.Twinkle(Rect.Between((-480, -1200), (480, 960)));
                });
        });
        Node.After(0.5f, Win);
    }
}
