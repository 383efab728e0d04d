namespace Plinkaroo.Levels.CompressionClothing;

/// <summary>
/// The children's bedroom: a fat vacuum bag of folded clothes stands in front of the bed with its valve near the top, and a
/// grown-up's hand from above, in a coral sleeve, rests flat on it. Under the bed, showing at both sides of the fat bag, waits the
/// place of the bag pressed flat and spread wide, where it will be stored. The boy watches from the rug and the cat naps beside
/// him. Only the hand takes the finger; the flat bag waits hidden where the full one stands.
/// </summary>
[Template("CompressionClothingPage")]
sealed class CompressionClothingScene : LevelScene<CompressionClothingPage>
{
    const float Floor = -600, FullHeight = 800, Width = 880;

    /// <summary>Where the hand's middle sits above the bag's top: its palm lies on the bag.</summary>
    const float HandAbove = 230;

    /// <summary>Where the flat bag comes to rest after its bounce.</summary>
    static readonly Vector2 Stored = (0, -500);

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        // The bed stands on the same floor line as the bag, its legs just wider than the flat bag.
        page.Image("bed").At(0, Floor - 15 + 440).NoHit();
        var place = page.Image(Art["bagFlat"].EmptyPlace()).Named("storedPlace").At(Stored).NoHit();

        var bag = page.Image("bag").Named("clothing").Sliced(110).Pivoted(0.5f, 0).At(0, Floor).Sized(Width, FullHeight).NoHit();
        var rest = bag.Child("handRest").AnchoredTo(0.5f, 1);
        rest.Anchored = (0, 0);
        var vent = bag.Image("valve").Named("vent").AnchoredTo(0.5f, 1).NoHit();
        vent.Anchored = (250, -230);

        var flat = page.Image("bagFlat").Named("clothingComplete").At(Stored).NoHit().Hide();
        flat.CelebratesOnWin(0.2f);
        place.With(new PlaceGoesWhenFilled { flat = flat });

        var air = page.Child("airPool").Sized(1440, 2560);
        air.Image("puff1").Named("airPrefab").Sized(1.6f, 1.6f).NoHit().Hide();
        Page._airSprites = [Art["puff1"], Art["puff2"], Art["puff3"]];

        var hand = page.Child("handController").Sized(440, 480).At(0, Floor + FullHeight + HandAbove).Follows(rest, (0, HandAbove, 0));
        hand.Image("hand").Named("model").Pivoted(0.5f, 0.126f).NoHit().ReachesInFromEdge().Anchored = (0, 0);
        // The hint pushes the hand itself a little way down, so it never points beside the bag.
        page.FirstMoveHint(hand, page.Child("pressTo").At(0, Floor + FullHeight + HandAbove - 380));

        // The boy on the rug is surprised at each third of the way flat, and glad at the end; the cat wakes up for it.
        page.Person("kidCapCalm", (400, -1200)).Scaled(0.56f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => MathF.Floor((FullHeight - Page.ClothingHeight) / 200), joy = "kidCapWow" });
        page.Image("cat").At(-360, -1010).NoHit().KeepsCheerOff(300).SmilesOnWin("catJoy");
    }
}

/// <summary>The place under the bed fades as the flat bag comes into it.</summary>
sealed class PlaceGoesWhenFilled : Component
{
    public Node flat = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !flat.Active)
            return;
        gone = true;
        Node.FadeTo(0, 0.3f);
    }
}
