namespace Plinkaroo.Levels.BuildHouse;

[Template("BuildHousePage")]
sealed class BuildHouseScene : LevelScene<BuildHousePage>
{
    /// <summary>Loose blocks lie over placed ones, and the hand over all.</summary>
    const int LooseOrder = 10;

    /// <summary>The blocks are drawn small and shown at this size, the outlines too.</summary>
    const float BlockScale = 1.35f;

    /// <summary>
    /// Each block: its number (the order its outline shows in), its picture, where it fits in the house and where it lies at the
    /// start. The window blocks 3 and 5 are alike.
    /// </summary>
    static readonly (string Name, string Sprite, Vector2 Place, Vector2 Start)[] Blocks =
    [
        ("1", "plank", (-200, -160), (150, -192)),
        ("2", "doorBlock", (-200, 100), (-430, -470)),
        ("3", "windowBlock", (-497, 100), (-350, 250)),
        ("4", "roundBlock", (97, 100), (470, 700)),
        ("5", "windowBlock", (-200, 470), (-100, -520)),
        ("6", "slopeLeft", (-497, 420), (500, 60)),
        ("7", "slopeRight", (97, 420), (130, -880)),
        ("8", "gable", (-200, 760), (470, -860)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("mat").At(0, -130).NoHit();
        page.Person("kidBunchesCalm", (-470, -1230)).Named("kid").Scaled(0.6f).NoHit().SmilesOnWin("kidBunchesJoy")
            .Add(new GladOfEachBlock { page = Page });

        var triggers = page.Child("triggers");
        foreach (var (name, sprite, place, _) in Blocks)
        {
            var outline = triggers.Image(sprite).Named(name).At(place).Scaled(BlockScale).NoHit();
            outline.Sprite = Art[sprite].EmptyPlace();
            outline.Color = Color.White.WithAlpha(0);
            outline.OutlineCollider().AsTrigger();
            outline.Hide();
        }
        foreach (var (name, sprite, _, start) in Blocks)
        {
            var block = page.Image(sprite).Named(name).At(start).Scaled(BlockScale).Turned(name == "1" ? -8 : Rand.Float(-40, 40))
                .Body(BodyType.Kinematic, gravity: 0).OutlineCollider();
            block.Add(new UIDepth { order = LooseOrder });
            block.Add<BuildHousePieceController>();
        }

        // The hand that shows the first block: it waits below the screen, its fingertip over the plank's middle once it is up.
        var hand = page.Child("hand").At(584, -3155).NoHit();
        var glove = hand.Image("handPressed").Named("hand").At(-434, 950 - 168).Ordered(71).NoHit();
        glove.Image("handPressed").Named("shadow").At(56, -107).Ordered(70).NoHit().Sprite = Art["handPressed"].Ghost();
    }
}

/// <summary>
/// The girl beams each time a block goes into the house and settles back to watching; once the roof is going up she stays
/// amazed, and each roof block makes her bounce again.
/// </summary>
sealed class GladOfEachBlock : Component
{
    const int RoofBlocks = 5;
    const float BeamSeconds = 0.8f;

    public BuildHousePage page = null!;

    int placed;
    float beamLeft;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page.Node.Children.Count(child => child.GetOrNull<BuildHousePieceController>() is { isOk: true });
        if (now > placed)
        {
            Node.Rejoice(now >= RoofBlocks ? "kidBunchesWow" : "kidBunchesJoy");
            beamLeft = now >= RoofBlocks ? 0 : BeamSeconds;
        }
        placed = now;
        if (beamLeft > 0 && (beamLeft -= Time.Delta) <= 0 && placed < RoofBlocks)
            Node.Sprite = Art["kidBunchesCalm"];
    }
}
