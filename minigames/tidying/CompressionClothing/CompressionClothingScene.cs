namespace Plinkaroo.Levels.CompressionClothing;

/// <summary>
/// The spare room: a fat vacuum bag of folded clothes stands on the carpet with its valve near the top, and mum's hand
/// from above, in her coral sleeve, rests flat on it; the cat naps on the carpet.
/// Behind it stands the bed: pressed flat, the bag lands just under its frame, where it will be stored. Only the hand takes the finger; the flat bag waits hidden where the full one stands.
/// </summary>
[Template("CompressionClothingPage")]
sealed class CompressionClothingScene : LevelScene<CompressionClothingPage>
{
    const float Floor = -600, FullHeight = 800;

    /// <summary>Where the hand's middle sits above the bag's top: its palm lies on the bag.</summary>
    const float HandAbove = 230;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        var bag = page.Image("bag").Named("clothing").Sliced(110).Pivoted(0.5f, 0).At(0, Floor).Sized(1000, FullHeight).NoHit();
        var rest = bag.Child("handRest").AnchoredTo(0.5f, 1);
        rest.Anchored = (0, 0);
        var vent = bag.Image("valve").Named("vent").AnchoredTo(0.5f, 1).NoHit();
        vent.Anchored = (280, -250);

        var flat = page.Image("bagFlat").Named("clothingComplete").At(0, Floor + 100).NoHit().Hide();
        flat.CelebratesOnWin(0.2f);

        var air = page.Child("airPool").Sized(1440, 2560);
        air.Image("puff1").Named("airPrefab").Sized(1.6f, 1.6f).NoHit().Hide();
        Page._airSprites = [Art["puff1"], Art["puff2"], Art["puff3"]];

        var hand = page.Child("handController").Sized(440, 480).At(0, Floor + FullHeight + HandAbove).Follows(rest, (0, HandAbove, 0));
        hand.Image("hand").Named("model").Pivoted(0.5f, 0.126f).NoHit().ReachesInFromEdge().Anchored = (0, 0);
        // The hint pushes the hand itself a little way down, so it never points beside the bag.
        page.FirstMoveHint(hand, page.Child("pressTo").At(0, Floor + FullHeight + HandAbove - 380));
        // Mum, whose hand it is, is glad of the room the flat bag leaves.
        page.Cheer("mum", (420, -1230)).Scaled(0.5f);
    }
}
