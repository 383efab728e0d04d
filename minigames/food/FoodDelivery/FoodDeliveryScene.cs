namespace Plinkaroo.Levels.FoodDelivery;

[Template("FoodDeliveryPage")]
sealed class FoodDeliveryScene : LevelScene<FoodDeliveryPage>
{
    /// <summary>The windows of the block, four across and three up.</summary>
    static readonly float[] WindowX = [-525, -175, 175, 525], WindowY = [560, 80, -400];
    static readonly Vector2 WindowSize = (320, 440);
    /// <summary>What each window's customer orders, by food number.</summary>
    /// Every food is wanted by one customer only, so that a van brings exactly what its wave asks for and drives off empty.
    /// All but one want a single thing and one wants a meal and a drink, so that a wave's load of four or five stands in one
    /// row of big foods on the counter.
    static readonly int[][] Orders =
        [[6], [2], [12], [7, 3], [5], [1], [10], [4], [8], [9], [11], [13]];
    /// <summary>The busts drawn at about half size in the customer's frame, which itself shows at three quarters, so that a
    /// customer fills the open window.</summary>
    const float BustScale = 0.48f;
    /// <summary>
    /// Height of the bubble's middle over the foot of the customer's frame: it hangs under the window with its point up at the
    /// customer, so that a finger bringing the food leaves the face in sight.
    /// </summary>
    const float BubbleHeight = -110;
    /// <summary>The bubble and the pictures in it are drawn larger than the sheet, so that an order reads from across the room and
    /// the food brought to it lands at the size it stood on the counter.</summary>
    const float BubbleGrow = 1.3f;
    /// <summary>How strongly the wanted food shows in its place in the bubble, over the pale recess, before it is brought.</summary>
    const float WantedShade = 0.45f;
    static readonly Vector2 BustSize = (640 * BustScale, 773 * BustScale);
    const int ForeOrder = 10, FoodOrder = 29;
    /// <summary>Each flat has its own colour of shutter.</summary>
    static readonly string[] Shutters =
        ["shutter", "shutterPink", "shutterYellow", "shutterSky", "shutterViolet", "shutterLime", "shutterPink"];
    /// <summary>... and its own frame and curtains.</summary>
    static readonly string[] Frames =
        ["windowFrame", "windowFramePink", "windowFrameCream", "windowFrameSky", "windowFrameMint", "windowFrameWood"];
    /// <summary>The foods stand larger than drawn on the counter, so that each is a fair fingertip's press...</summary>
    const float FoodGrow = 1.3f;
    /// <summary>... and show, and land, a little smaller in the bubble.</summary>
    const float SlotScale = 0.85f / FoodGrow;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var windows = page.Child("windows").Sized(1400, 1400).At(0, 150);
        for (int i = 0; i < Orders.Length; i++)
            Window(windows, i, new Vector2(WindowX[i % 4], WindowY[i / 4] - 80));

        var foods = page.Child("foods");
        foreach (var order in Orders)
            foreach (int kind in order)
                foods.Image("food" + kind).Sized(Art["food" + kind].Size * FoodGrow).Hide().HitMargin(30)
                    .With(new Canvas { OverrideSorting = true, SortingOrder = FoodOrder })
                    .With<UIItemPointerLocker>().With<FoodDeliveryController>();

        // A long food truck: the whole load stands in one row along its open side, in front of the cook.
        var van = page.Child("theExpresser").Sized(1400, 640).At(0, -950);
        van.Image("van").NoHit();
        // The cook behind the counter and the driver in the cab are drawn on the truck; the hearts of the end keep off their faces.
        van.Child("cookFace").At(-465, 93).Sized(200, 200).NoHit().IsAFace(170);
        van.Child("driverFace").At(582, -20).Sized(80, 80).NoHit().IsAFace(90);
        van.Image("wheel").Named("backWheel").At(-480, -230).NoHit();
        van.Image("wheel").Named("forwardWheel").At(560, -230).NoHit();
        var load = van.Child("foods").Sized(1400, 640);
        load.Child("foodRange").At(-90, 10).Sized(1180, 380);
        van.Anchored = (-1420, -950);

        // Hearts rise round the block as everyone is fed.
        page.Child("cheer").At(0, 0).Sized(1400, 1440).NoHit().CelebratesOnWin(delay: 0.9f, kind: Celebration.Hearts);
        // Once the van stands and a bubble is up, the hand carries a wanted food from the counter onto its picture.
        var goal = page.Child("hintGoal").Sized(10, 10).NoHit();
        var wanted = new WantedFood(Page, [.. foods.Children], goal);
        page.FirstMoveHint(wanted, to: goal, delay: 2.6f);
    }

    void Window(Node windows, int index, Vector2 at)
    {
        var window = windows.Child($"window{index + 1:00}").At(at).Sized(WindowSize);
        window.Image(Frames[index % Frames.Length]).NoHit();
        var people = window.Child("people").Pivoted(0.5f, 0).Sized(BustSize).At(FoodDeliveryPeopleController.PeopleX, -215)
            .Scaled(0.5f).With(new Canvas { OverrideSorting = true, SortingOrder = FoodDeliveryPeopleController.HiddenOrder }).Hide();
        people.Image("cust" + (index + 1)).Scaled(BustScale).NoHit();
        // The hearts of the end keep off the faces and the middles of the filled bubbles.
        people.Image("faceEyes").At(0, 2).Scaled(BustScale).NoHit().IsAFace(240);
        people.Image("mouth01").At(0, -32).Scaled(BustScale).NoHit();
        people.Image("mouth02").At(0, -32).Scaled(BustScale).NoHit().Hide();
        var bubbleArt = Art["bubble" + Orders[index].Length];
        var bubble = people.Image(bubbleArt).Named("bubble").Sized(bubbleArt.Size * BubbleGrow).At(0, BubbleHeight - BustSize.y / 2).NoHit()
            .KeepsCheerOff(110);
        var slots = Orders[index];
        for (int s = 0; s < slots.Length; s++)
        {
            var sprite = Art["food" + slots[s]];
            var slot = bubble.Image(sprite.EmptyPlace()).Named("food" + slots[s]).At(slots.Length == 1 ? 0 : (s - 0.5f) * 225 * BubbleGrow, -18 * BubbleGrow)
                .Sized(sprite.Size * FoodGrow).Scaled(SlotScale * BubbleGrow).NoHit();
            slot.Image(sprite).Named("wanted").Sized(sprite.Size * FoodGrow).Faded(WantedShade).NoHit();
        }
        var fore = window.Child("fore").Stretch().With(new Canvas { OverrideSorting = true, SortingOrder = ForeOrder }).NoHit();
        fore.Image(Shutters[index % Shutters.Length]).Named("window").Pivoted(0.5f, 1).At(0, 202).NoHit();
        fore.Image("windowHandle").At(0, -178).NoHit();
        fore.Image("windowSill").At(0, -212).NoHit();
        if (index % 3 == 1)
            fore.Image("flowerBox").At(index % 2 == 0 ? -70 : 70, -200).Scaled(0.6f).NoHit();
        window.Add<FoodDeliveryPeopleController>();
    }
}

/// <summary>
/// The foods in the order the hint takes them: first one on the counter that an open bubble asks for, then the rest; it keeps
/// its own marker on that food's picture in the bubble.
/// </summary>
sealed class WantedFood(FoodDeliveryPage page, IReadOnlyList<Node> foods, Node goal) : IReadOnlyList<Node>
{
    public int Count => foods.Count;
    public Node this[int index] => Ordered()[index];
    public IEnumerator<Node> GetEnumerator() => ((IEnumerable<Node>)Ordered()).GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The food and picture taken last; kept while it still holds, so that the hand does not change its mind mid-way.</summary>
    (Node Food, Node Slot)? chosen;

    List<Node> Ordered()
    {
        var list = foods.ToList();
        if ((chosen is { } kept && Holds(kept.Food, kept.Slot)) || Choose() is not null)
        {
            var (food, slot) = chosen!.Value;
            goal.Position = slot.Position;
            list.Remove(food);
            list.Insert(0, food);
        }
        return list;
    }

    (Node, Node)? Choose()
    {
        chosen = null;
        foreach (var people in page._curPeopleList ?? [])
            for (int s = people.FoodSlotList.Count - 1; s >= 0; s--)
            {
                var slot = people.FoodSlotList[s];
                if (foods.FirstOrDefault(f => Holds(f, slot)) is { } food)
                    return chosen = (food, slot);
            }
        return null;
    }

    /// <summary>Whether this food stands on the counter and its picture waits in a bubble that is up.</summary>
    bool Holds(Node food, Node slot) =>
        food.Name == slot.Name && food.ActiveInTree && page._rtFoods is { } counter && food.Parent == counter
        && page._curPeopleList is { } wave && wave.Any(p => p.IsWindowOpen && !p.IsOk && p.FoodSlotList.Contains(slot));
}

sealed class FoodDeliveryWalkthrough : Walkthrough<FoodDeliveryPage>
{
    /// <summary>How far under a food's middle the finger takes it.</summary>
    const float GripBelow = 65;

    protected override void Play()
    {
        // As each customer opens up, carry the foods in their bubble from the van onto the pictures.
        while (!page.IsWin)
        {
            Until(() => page.IsWin || (!page._isGamePause && page._curPeopleList!.Any(p => p.IsWindowOpen && !p.IsOk)), seconds: 60);
            if (page.IsWin)
                return;
            var wanted = page._curPeopleList!.Where(p => p.IsWindowOpen && !p.IsOk).SelectMany(p => p.FoodSlotList).ToList();
            var (food, slot) = page._foodList
                .Where(f => f.Node.ActiveInTree && !f.IsDelivered && f.Node.IsUnder(page._rtFoods))
                .SelectMany(f => wanted.Where(s => s.Name == f.Node.Name).Select(s => (f, s)))
                .First();
            // A sure carry, as a child makes it once they know the way, resting a moment on the picture in the bubble before
            // letting go.
            // The food is taken by its lower half, so that it is seen over the fingertip settling onto its picture.
            Press(((Spot)food.Node).Offset((0, -GripBelow)));
            MoveTo(((Spot)slot).Offset((0, -GripBelow)), speed: 2200);
            Wait(0.8f);
            Release();
        }
    }
}
