namespace Plinkaroo.Levels.BuildHouse;

[Template("BuildHousePage")]
sealed class BuildHouseScene : LevelScene<BuildHousePage>
{
    /// <summary>Loose blocks lie over placed ones, and the hand over all.</summary>
    const int LooseOrder = 10;

    /// <summary>Where the teddy's feet stand while he waits beside the empty lot, and where he stands in his new doorway.</summary>
    static readonly Vector2 TeddyWaits = (-520, -406);

    static readonly Vector2 TeddyHome = (0, -420);

    /// <summary>
    /// Each block: its number (the order its outline shows in), its picture, where it fits in the house and where it lies at the
    /// start. The house stands in the middle of the rug on its ground line, y = -406: three blocks below, three above, and the
    /// roof in two halves. The window blocks 3 and 5 are alike; the hand makes room for them at the start.
    /// </summary>
    static readonly (string Name, string Sprite, Vector2 Place, Vector2 Start)[] Blocks =
    [
        ("1", "door", (0, -260), (350, -292)),
        ("2", "roundWin", (-250, -260), (-420, -660)),
        ("3", "window", (250, -260), (60, 720)),
        ("4", "shutters", (-250, 40), (-90, -1040)),
        ("5", "window", (250, 40), (40, -700)),
        ("6", "balcony", (0, 40), (330, -1040)),
        ("7", "roofL", (-201, 321), (-380, 690)),
        ("8", "roofR", (201, 321), (410, 720)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var teddy = page.Image("bearCalm").Named("teddy").Scaled(0.65f).Pivoted(0.5f, 26f / 380).At(TeddyWaits).NoHit()
            .Ordered(2, SortingLayer.GameUI);
        teddy.Add(new GoesHomeAtWin { page = Page, home = TeddyHome });

        var triggers = page.Child("triggers");
        foreach (var (name, sprite, place, _) in Blocks)
        {
            var outline = triggers.Image(sprite).Named(name).At(place).NoHit();
            outline.Sprite = Art[sprite].EmptyPlace();
            outline.Color = Color.White.WithAlpha(0);
            outline.OutlineCollider().AsTrigger();
            outline.Hide();
        }
        foreach (var (name, sprite, _, start) in Blocks)
        {
            var block = page.Image(sprite).Named(name).At(start).Turned(name == "1" ? -8 : Rand.Float(-30, 30))
                .Body(BodyType.Kinematic, gravity: 0).OutlineCollider();
            block.Add(new UIDepth { order = LooseOrder });
            block.Add<BuildHousePieceController>();
            if (Art.Has(sprite + "Lit"))
                block.Image(sprite + "Lit").Named("lit").NoHit().Hide();
        }
        page.Add(new LightsOnAtWin { page = Page });

        // The hand that shows the first block: it waits below the screen, its fingertip low on the door block once it is up, so that
        // the door shows above it.
        var hand = page.Child("hand").At(584, -3155).NoHit();
        var glove = hand.Image("handPressed").Named("hand").At(-234, 750 - 168).Ordered(71).NoHit();
        glove.Image("handPressed").Named("shadow").At(56, -107).Ordered(70).NoHit().Sprite = Art["handPressed"].Ghost();
    }
}

/// <summary>Once the house stands, its windows light up, one after another from the door.</summary>
sealed class LightsOnAtWin : Component
{
    public BuildHousePage page = null!;

    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        float delay = 0.1f;
        foreach (var lit in Node.Children.Select(child => child.Find("lit")).OfType<Node>())
        {
            lit.Alpha = 0;
            lit.Show();
            lit.FadeTo(1, 0.25f).Delay(delay);
            delay += 0.08f;
        }
        page.Celebrate(Rect.Between((-410, -410), (410, 460)));
    }
}

/// <summary>
/// The teddy with his suitcase waits beside the empty lot, glad at each block; once the house stands he walks to his new door.
/// </summary>
sealed class GoesHomeAtWin : Component
{
    const float BeamSeconds = 0.7f;

    public BuildHousePage page = null!;
    public Vector2 home;

    int placed;
    float beamLeft;
    bool walked;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            WalkHome();
            return;
        }
        int now = page.Node.Children.Count(child => child.GetOrNull<BuildHousePieceController>() is { isOk: true });
        if (now > placed && placed > 0)
        {
            Node.Rejoice("bearJoy");
            beamLeft = BeamSeconds;
        }
        placed = now;
        if (beamLeft > 0 && (beamLeft -= Time.Delta) <= 0)
            Node.Sprite = Art["bearCalm"];
    }

    void WalkHome()
    {
        if (walked)
            return;
        walked = true;
        Node.Sprite = Art["bearCalm"];
        Node.LocalMoveTo(home, 0.6f).Ease(Ease.InOutQuad).OnComplete(() => Node.Rejoice("bearJoy"));
    }
}
