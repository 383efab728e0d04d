namespace Plinkaroo.Levels.CleanningUmbrella;

[Template("CleanningUmbrellaPage")]
sealed class CleanningUmbrellaScene : LevelScene<CleanningUmbrellaPage>
{
    const int BitCount = 44;

    /// <summary>Where the open umbrella turns: high enough that grandma stands whole under its rim, holding its stick.</summary>
    static readonly Vector2 Middle = (0, 10);

    /// <summary>The open umbrella's size against its art.</summary>
    const float OpenScale = 0.74f;

    /// <summary>The folded umbrella in grandma's raised hand once she has stepped forward: a little shorter than she is.</summary>
    const float FoldedScale = 0.56f;

    static readonly string[] Bits = ["waterDrop1", "mud", "waterDrop2", "leaf", "grit", "waterDrop1", "mud2", "waterDrop2", "grit2"];

    protected override void Build(Node page)
    {
        page.Backdrop().NoHit();
        // With the last drop shaken off the rain is over for good: a rainbow comes out in the sky over the stream, behind grandma.
        page.Image("rainbow").At(0, 40).NoHit().Cheers(0.35f);
        // The open umbrella and its arrows are drawn a little smaller than the art, so that it is no wider than the stream; the
        // arrows and the umbrella's shadow on the water lie behind grandma.
        page.Image("swirl").At(Middle).Scaled(OpenScale).NoHit();
        // The umbrella's stick runs from its hub down to the crook in grandma's hand: she stands on the bank under it and twirls it.
        var stick = page.Image("stick").NoHit();
        var crook = page.Image("crook").NoHit();
        // Folded, it stands where it was twirled.
        page.Image("closeUmbrella").Turned(-12).Scaled(FoldedScale).NoHit().Hide();
        var grandma = page.Person("grandmaCalm", (-250, -1250)).Scaled(0.56f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f });
        var frog = page.Image("frog").At(470, -480).NoHit().SmilesOnWin("frogJoy");
        grandma.Add<GrandmaWatches>().frog = frog;
        var held = page.Child("held").At(Middle).Scaled(OpenScale);
        var umbrella = Page._rtUmbrella = held.Image("umbrella").Tinted(Color.Hex("ecdcc0"));
        grandma.Add(new HoldsTheStick { stick = stick, crook = crook, umbrella = umbrella, hub = Middle });
        var dirtys = umbrella.Child("dirtys");
        for (int i = 0; i < BitCount; i++)
        {
            // Like a sunflower's seeds: evenly spread, and none in the very middle, from where it could not slide.
            var place = Vector2.FromAngle(i * 137.5f, 76 * MathF.Sqrt(i + 1.6f));
            Page._dirtyList.Add(dirtys.Image(Bits[i % Bits.Length]).At(place).Turned(i * 23 % 60 - 30).Scaled(0.8f + i % 3 * 0.2f).NoHit());
        }
        page.StarRoot((-80, 470), (430, 330), (460, -220), (-450, 120));
        page.Child("spinTrail").Ordered(40).Trail(Color.White, 44, seconds: 0.35f).Add<SpinTrail>();
        page.Add<UIItemPointerLocker>();
        // Round and round, not tap by tap: a hand sweeps along the upper arrow until the first press.
        page.FirstMoveHint(page.Child("sweepFrom").At(-200, 380), to: page.Child("sweepTo").At(200, 380));
    }
}

/// <summary>A white streak behind the finger while it spins the umbrella, so the swipe shows.</summary>
sealed class SpinTrail : Controller<CleanningUmbrellaPage>
{
    protected override void OnFrame()
    {
        var trail = Node.Get<Trail>();
        bool spinning = Input.Held && !page.IsWin;
        if (spinning && !trail.Emitting)
            trail.Clear();
        trail.Emitting = spinning;
        if (spinning)
            Node.Position = Input.World;
    }
}

/// <summary>
/// Grandma holds the open umbrella by its stick: the stick runs from the hub to her hand, whichever pose she is in, and the crook
/// hangs under her fist. Both go when the umbrella folds.
/// </summary>
sealed class HoldsTheStick : Controller<CleanningUmbrellaPage>
{
    /// <summary>The stick's drawn length, in art units, between its two ends.</summary>
    const float StickLength = 950;

    public Node stick = null!, crook = null!, umbrella = null!;
    public Vector2 hub;

    protected override void OnLateFrame()
    {
        bool open = umbrella.Active && umbrella.Parent!.Active;
        stick.Show(open);
        crook.Show(open);
        if (!open || People.HandOf(Node, Node.Parent!, right: true) is not { } hand)
            return;
        var along = hub - hand;
        stick.Anchored = (hub + hand) / 2;
        stick.LocalAngle = Vector2.SignedAngle((0, 1), along);
        stick.Scaled(1, along.Length / StickLength, 1);
        crook.Anchored = hand;
        crook.LocalAngle = stick.LocalAngle;
    }
}

/// <summary>Grandma gasps each time another third of the muck has flown off; the frog grins once the first third is gone.</summary>
sealed class GrandmaWatches : Controller<CleanningUmbrellaPage>
{
    public Node? frog;

    int start, surprises;

    protected override void OnStart() => start = page._dirtyList.Count;

    protected override void OnFrame()
    {
        if (page.IsWin || surprises >= 2 || page._dirtyList.Count > start * (2 - surprises) / 3)
            return;
        surprises++;
        Node.Sprite = Art["grandmaWow"];
        if (surprises == 1)
            frog?.Rejoice("frogJoy");
    }
}
