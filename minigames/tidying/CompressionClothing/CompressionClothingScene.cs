namespace Plinkaroo.Levels.CompressionClothing;

/// <summary>
/// A bedroom on a summer morning: dad kneels by the open wooden chest where the winter clothes are put away, but the fat vacuum
/// bag of them stands as tall as the chest's lid, so the lid cannot shut. His right hand lies flat on the bag, his arm reaching
/// over from his shoulder; pressed flat, the bag lies low in the chest. Only his hand takes the finger; the flat bag waits hidden
/// where the full one stands.
/// </summary>
[Template("CompressionClothingPage")]
sealed class CompressionClothingScene : LevelScene<CompressionClothingPage>
{
    /// <summary>The chest's inside floor, where the bag stands, and the middle of the chest across.</summary>
    const float Inside = -770, ChestX = 235;

    const float FullHeight = 620, Width = 600;

    /// <summary>Where the hand's middle sits above the bag's top: its palm lies on the bag.</summary>
    const float HandAbove = 60;

    /// <summary>
    /// The flat bag's pivot, as a share of its picture's height from the bottom: the rules bring its pivot to rest at y -500, so
    /// its bottom (20 units up its 240) lies 270 below that, on the chest's floor.
    /// </summary>
    const float FlatPivot = (20 + (-500 - Inside)) / 240f;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        page.Image("chestBack").At(ChestX, -590).NoHit();

        // Dad kneels on the rug beside the chest, worried at first, glad once the bag is down by half.
        var dad = page.Image("packer").Named("dad").Pivoted(0.5f, 0).At(-400, -1000).NoHit().KeepsCheerOff(420).SmilesOnWin("packerJoy");
        var face = dad.Image("faceWorry").Named("face").At(0, 320).NoHit().IsAFace(200);
        // Over his head he thinks of the bag lying flat in the chest: that is what the player is to do.
        var thought = page.Image("thought").Named("thought").At(-300, 420).Scaled(1.5f).NoHit();

        var bag = page.Image("bag").Named("clothing").Sliced(110).Pivoted(0.5f, 0).At(ChestX, Inside).Sized(Width, FullHeight).NoHit();
        var rest = bag.Child("handRest").AnchoredTo(0.5f, 1);
        rest.Anchored = (-150, 0);
        var vent = bag.Image("valve").Named("vent").Scaled(0.7f).AnchoredTo(0.5f, 1).NoHit();
        vent.Anchored = (180, -200);

        var flat = page.Image("bagFlat").Named("clothingComplete").Pivoted(0.5f, FlatPivot).At(ChestX, -500).NoHit().Hide();
        flat.CelebratesOnWin(0.2f);

        page.Image("chestFront").At(ChestX, -590).NoHit();

        var air = page.Child("airPool").Sized(1440, 2560);
        air.Image("puff1").Named("airPrefab").Sized(1.6f, 1.6f).NoHit().Hide();
        Page._airSprites = [Art["puff1"], Art["puff2"], Art["puff3"]];

        var upper = page.Image("upperArm").Pivoted(80 / 400f, 0.5f).NoHit();
        var fore = page.Image("foreArm").Pivoted(75 / 390f, 0.5f).NoHit();

        var hand = page.Child("handController").Sized(300, 240).At(ChestX - 150, Inside + FullHeight + HandAbove)
            .Follows(rest, (0, HandAbove, 0));
        var model = hand.Image("hand").Named("model").NoHit();
        model.Anchored = (0, 0);
        // The finger takes the hand at its fingertips, so the hand itself stays in sight under it.
        var fingers = hand.Child("fingers").At(105, -10);
        page.With(new ArmReaches { upper = upper, fore = fore, hand = model, shoulder = (-280, -395), bag = bag, dad = dad, face = face, thought = thought, gladBelow = (FullHeight + 200) / 2 });
        // The hint pushes the hand itself a little way down, so it never points beside the bag.
        page.FirstMoveHint(fingers, page.Child("pressTo").At(ChestX - 45, Inside + FullHeight + HandAbove - 380));
    }
}

/// <summary>
/// Dad's arm runs from his shoulder to the wrist of the hand on the bag, bending at the elbow as the hand goes down, and his
/// face turns glad once the bag is low enough to fit; once the bag is flat his arms go up in his own picture, so the reaching
/// arm goes, and the thought cloud of the flat bag pops, as it has come true.
/// </summary>
sealed class ArmReaches : Component
{
    /// <summary>Shoulder to elbow and elbow to wrist, in page units.</summary>
    const float UpperLength = 215, ForeLength = 215;

    /// <summary>The wrist in the hand's picture, from its middle.</summary>
    static readonly Vector2 Wrist = (-100, 20);

    public Node upper = null!, fore = null!, hand = null!, bag = null!, dad = null!, face = null!, thought = null!;
    public Vector2 shoulder;

    /// <summary>Below this height of the bag his face turns glad: it will fit.</summary>
    public float gladBelow;
    bool up;

    protected override void OnFrame()
    {
        if (up)
            return;
        if (!bag.Active)
        {
            up = true;
            upper.Hide();
            fore.Hide();
            dad.Sprite = Node.Art["packerJoy"];
            thought.ScaleTo(0, 0.2f).Ease(Ease.InBack).OnComplete(() => thought.Hide());
            return;
        }
        face.Sprite = Node.Art[bag.Height < gladBelow ? "faceGlad" : "faceWorry"];
        Vector2 wrist = Node.ToLocal(hand.ToWorld(Wrist));
        var reach = wrist - shoulder;
        float dist = Maths.Clamp(reach.Length, 1, UpperLength + ForeLength - 1);
        float cos = (UpperLength * UpperLength + dist * dist - ForeLength * ForeLength) / (2 * UpperLength * dist);
        float bend = MathF.Acos(Maths.Clamp(cos, -1, 1)) / Maths.Deg2Rad;
        float upperAngle = reach.Angle + bend;
        var elbow = shoulder + Vector2.FromAngle(upperAngle) * UpperLength;
        upper.LocalPosition = shoulder;
        upper.LocalEuler = (0, 0, upperAngle);
        fore.LocalPosition = elbow;
        fore.LocalEuler = (0, 0, (wrist - elbow).Angle);
    }
}
