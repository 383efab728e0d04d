namespace Plinkaroo.Levels.FrogCrossingTheRiver;

[Template("FrogCrossingTheRiverPage")]
sealed class FrogCrossingTheRiverScene : LevelScene<FrogCrossingTheRiverPage>
{
    const float BankY = -10;
    const float LanePitch = 4.2f;
    const float LaneWidth = 30;

    /// <summary>World units across the far bank's picture.</summary>
    const float BankPictureWidth = 1520 / Screen.UnitsPerWorldUnit;

    /// <summary>From the near bank on: what drifts in each lane, how wide it is, how many there are, and how fast they go to the right.</summary>
    static readonly (string Sprite, float Width, int Count, float Speed)[] Lanes =
    [
        ("log", 7, 3, 2.2f), ("lily", 4.4f, 5, -2.2f), ("raft", 6, 3, 2.6f), ("turtle", 4.6f, 4, -2.6f), ("log", 7, 3, 3.2f),
        ("lily", 4.4f, 4, -2.8f), ("turtle", 4.6f, 4, 2.4f), ("raft", 6, 3, -3.4f), ("lily", 4.4f, 4, 3), ("log", 7, 3, -3.8f),
    ];

    static float LaneY(int index) => BankY + LanePitch * (index + 1);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var place = page.Child("place");
        foreach (var (i, (sprite, width, count, speed)) in Lanes.Index())
        {
            var lane = BuildLane(place, i, speed, Row(count + 1, (i - LaneWidth / 2, 0), (i + LaneWidth / 2, 0)).Take(count), sprite, width);
            // Every other lane runs deep and dark, so that no two neighbours look alike.
            lane.WorldSprite(i % 2 == 0 ? "current" : "currentDeep", 1).Named("wave").WithMaterial(new Material());
        }
        BuildLane(place, Lanes.Length, 0, [Vector2.Zero], "farBank", LaneWidth);
        var farBank = Page._placeList[^1]._places[0];
        farBank._placeType = FrogCrossingTheRiverPlaceOfWay.PlaceType.StaticPlace;
        var house = BuildHome(farBank.Node);
        page.WorldSprite("nearBank", 5).At(0, BankY);
        BuildWater(page);
        BuildFrog(page);
        Page._followPoint = page.Child("frogFollowPoint").At(0, BankY + 7);
        var camera = new FollowCamera { Target = Page._followPoint, Damping = (0, 0.3f), ScreenPosition = (0.5f, 0.46f) };
        page.Child("gameCameraVirtual").With(camera);
        // A tap anywhere hops; the hint taps the frog, the one who hops.
        page.TouchCanvas().FirstMoveHint(Page._frog.Node);
        // The house is far up the river: a badge at the top edge says where the hops lead.
        page.PointsTo(house);
    }

    Node BuildLane(Node parent, int index, float speed, IEnumerable<Vector2> spots, string sprite, float width)
    {
        var lane = parent.Child($"row{index + 1}").At(0, LaneY(index));
        foreach (var spot in spots)
        {
            var place = lane.Child(sprite).At(spot);
            place.WorldSprite(sprite, 5).Named("model").Child("point");
            place["model"].Get<SpriteRenderer>().FlipX = speed < 0;
            place.Add(new FrogCrossingTheRiverPlaceOfWay { Size = (width, 2), _placeType = FrogCrossingTheRiverPlaceOfWay.PlaceType.DynamicPlace });
        }
        Page._placeList.Add(lane.Add(new FrogCrossingTheRiverPlaceBundleController
        {
            _scrollSpeed = speed,
            _placeSize = (LaneWidth, LanePitch),
            _places = [.. lane.InChildrenAll<FrogCrossingTheRiverPlaceOfWay>()],
        }));
        return lane;
    }

    /// <summary>The mushroom house on the far bank, with the frog's mother waiting by it. Its door stands where the frog lands.</summary>
    static Node BuildHome(Node bank)
    {
        // The bank runs on beyond the screen's sides, for the view at the end.
        foreach (int side in (int[])[-1, 1])
            bank.WorldSprite("farBankSide", 4).At(side * BankPictureWidth, 0);
        var house = bank.WorldSprite("house", 6).Named("house").At(0, -1.6f);
        house.CelebratesOnWin(0.5f);
        bank.WorldSprite("mama", 7).Named("mama").At(-3.5f, 0.7f).Scaled(1.1f).SmilesOnWin("mamaJoy");
        return house;
    }

    void BuildWater(Node page)
    {
        foreach (float y in (float[])[BankY + 1.9f, LaneY(Lanes.Length) - 1.9f])
        {
            var foam = page.Child("foam").At(0, y).With<FrogCrossingTheRiverWaveController>();
            foam.WorldTiles("foam", (54, 1.4f), 3).Named("wave1").At(-9, 0);
            foam.WorldTiles("foam", (54, 1.4f), 2).Named("wave2").At(-6, y < 0 ? 0.35f : -0.35f).Faded(0.4f);
        }
        Page.flow = page.Child("flow");
        Page._flowRange = (24, 0);
        for (int i = 0; i < Lanes.Length - 1; i++)
            Page.flow.WorldSprite(i % 3 == 1 ? "pike" : i % 2 == 0 ? "minnows" : "petals", 2).At(i * 7 % 24 - 12, LaneY(i) + LanePitch / 2);
        Page.drops = page.Spawner("waterDrop", drop => drop.WorldSprite("drop", 22).Scaled(0.7f));
        Page.rings = page.Spawner("waveCollection", Ripple);
    }

    static void Ripple(Node ring)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var arc = Enumerable.Range(0, 13).Select(step => Vector2.FromAngle(15 * step) * new Vector2(3.6f, 1.4f * side));
            ring.Child("line").At(0, 0.2f * side).Line(Color.White, 18, arc);
        }
    }

    void BuildFrog(Node page)
    {
        var frog = page.Child("frog").At(0, BankY);
        frog.WorldSprite("frogShadow", 12).Named("shadow");
        var model = frog.Child("model");
        model.WorldSprite("frogSeated", 20);
        model.WorldSprite("frogLeaping", 20);
        model.WorldSprite("frogSinking", 20).Get<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleOutside;
        var arrived = model.Child("arrived");
        arrived.Child("leftEye").At(-0.68f, 1.58f).WorldSprite("frogPupil", 21);
        arrived.Child("rightEye").At(0.68f, 1.58f).WorldSprite("frogPupil", 21);
        arrived.WorldSprite("frogArrived", 20);
        model.WorldSprite("waterPar", 21).At(0, -0.8f);
        model.Child("model3MaskPoint").At(0, -4);
        var mask = page.Child("frogModel3Mask").With(new SpriteMask { Sprite = page.Art["depths"] }).Hide();
        Page._frog = frog.Add(new FrogCrossingTheRiverFrogController { _size = (3, 3), _model3Mask = mask });
    }
}
