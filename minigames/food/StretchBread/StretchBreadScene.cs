namespace Plinkaroo.Levels.StretchBread;

[Template("StretchBreadPage")]
sealed class StretchBreadScene : LevelScene<StretchBreadPage>
{
    /// <summary>The machine, belt and boxes are drawn smaller than their own units, so the biggest bread and box fit the screen.</summary>
    const float FactoryScale = 0.7f;

    static readonly Vector2 FactoryAt = (0, 0);

    /// <summary>In the factory's units: the belt's middle and size, the machine's middle, and where a new bread comes out.</summary>
    static readonly Vector2 BeltAt = (0, -1240), BeltSize = (1920, 160), MachineAt = (0, 1000), WindowAt = (0, -770);

    /// <summary>Where a box waits, off to the right, before the belt brings it.</summary>
    const float BoxWaitsAt = 1700;

    /// <summary>The boxes, in the order the belt brings them; each wants its own bread.</summary>
    static readonly Vector2[] BoxSizes = [(700, 550), (950, 500), (650, 760), (850, 700), (600, 450), (1000, 780)];

    /// <summary>A packed box on the rack is drawn at this part of its size on the belt, so each keeps its own shape.</summary>
    const float RackScale = 0.16f;

    /// <summary>How much bigger a packed box stands in the final stack than on the rack.</summary>
    const float StackScale = 2.7f;

    /// <summary>The boxes as they stand at the end on the belt, right of the height bar: the three biggest below, each topped by a smaller one.</summary>
    static readonly int[] StackBelow = [5, 3, 2], StackAbove = [1, 0, 4];

    /// <summary>The boxes on the rack are drawn a size up, so that each empty place reads at a glance.</summary>
    const float PackedScale = 1.2f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var factory = page.Child("factory").At(FactoryAt).Scaled(FactoryScale);
        var belt = factory.RawImage("belt").Named("Belt").At(BeltAt).Sized(BeltSize).NoHit();
        // A bread that tips off its box comes to rest on the belt, and is judged there.
        belt.Body(BodyType.Static).BoxCollider();
        var beltImage = belt.Get<RawImage>();
        beltImage.Wrap = Wrap.Repeat;
        beltImage.UvRect = new Rect(0, 0, BeltSize.x / 240, 1);
        factory.Image("beltFrame").At(BeltAt + (0, -40)).NoHit();

        foreach (var (index, size) in BoxSizes.Index())
        {
            var box = factory.Image("boxBack").Named("Box0" + index).At(BoxWaitsAt, 0).Sized(size).NoHit().Hide();
            box.Body(BodyType.Kinematic);
            var place = box.Image("bread").Named("place").At(0, StretchBreadPage.RestAbove)
                .Sized(size - (StretchBreadPage.WidthMargin, StretchBreadPage.HeightMargin)).NoHit();
            place.Sprite = Art["bread"].EmptyPlace();
            box.Child("floor").At(0, -size.y / 2 + 60).BoxCollider(size.x, 40);
            box.Child("wallL").At(-size.x / 2 + 15, 40).BoxCollider(30, size.y - 80);
            box.Child("wallR").At(size.x / 2 - 15, 40).BoxCollider(30, size.y - 80);
            box.Image("boxLid").Named("Lid").At(0, size.y / 2 + 30).Sized(size.x + 40, 90).NoHit().Hide();
        }

        // The bay under the machine's mouth, where a new bread hangs while it is stretched.
        // The window stays in view at the end: the cheer flies round it, not over it.
        factory.Image("bay").At(MachineAt + WindowAt + (0, 60)).NoHit().KeepsCheerOff(560);
        var bread = factory.Image("bread").Named("Bread").At(MachineAt + (0, -300)).Sized(450, 350).NoHit().Hide();
        bread.Image("breadShine").Named("Image").Stretch().NoHit();
        bread.Body(BodyType.Kinematic, gravity: 3, angularDrag: 2).BoxCollider(380, 280);
        factory.Image("puff").Named("Smoke").Sized(300, 275).NoHit().Hide();

        var machine = factory.Image("machine").Named("Machine").At(MachineAt).NoHit();
        machine.Child("Window").At(WindowAt);
        // The machine watches its work: surprised at each packed box, beaming at the end.
        machine.Image("machineCalm").Named("face").At(0, -40).NoHit().SmilesOnWin("machineJoy")
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.passNum, joy = "machineWow" });
        // The window's glass, with its shine over the bread inside.
        factory.Image("bayGlass").At(MachineAt + WindowAt + (0, 60)).NoHit();

        var packed = page.Child("packed").At(538, 70).Scaled(PackedScale);
        foreach (var (index, spot) in Row(StretchBreadPage.Boxes, (0, 420 / PackedScale), (0, -580 / PackedScale)).Index())
        {
            // Each box stands on its board, at its own size.
            var size = BoxSizes[index] * RackScale;
            var slot = packed.Image("shelfBox").Named("slot" + index).At(spot + (0, (size.y - 150) / 2)).Sized(size).NoHit();
            slot.Sprite = Art["shelfBox"].EmptyPlace();
            slot.Image("shelfBox").Named("full").Stretch().NoHit().Hide();
        }
        page.Image("shelf").At(538, -10).NoHit().ToBack();
        page["bg"].ToBack();

        Slider(page, "HSlider", "sliderWide", (-20, -1020), 700, 0);
        Slider(page, "VSlider", "sliderTall", (-600, -40), 600, 90);

        page.Image("buttonGlow").Named("FallGlow").At(555, -695).NoHit().Hide();
        // The drop button stands on the belt beside the box that it drops the bread into.
        var button = page.Image("buttonBase").Named("FallButton").At(555, -735);
        button.Image("buttonCap").Named("Button").At(0, 30).NoHit();
        button.Add<StretchBreadButtonController>();

        // Where the packed boxes stand at the end, in the order of the rack: on the belt under the machine, three towers of two.
        var stack = page.Child("stack").At(StackAt);
        var places = new Vector2[StretchBreadPage.Boxes];
        float beltTop = (BeltAt.y + BeltSize.y / 2) * FactoryScale - StackAt.y;
        float gap = 30, x = -(from i in StackBelow select Shown(i).x).Sum() / 2 - gap;
        foreach (var (below, above) in StackBelow.Zip(StackAbove))
        {
            var b = Shown(below);
            x += gap + b.x / 2;
            places[below] = (x, beltTop + b.y * BoxBelowMiddle);
            places[above] = (x, beltTop + (2 * b.y + Shown(above).y) * BoxBelowMiddle);
            x += b.x / 2;
        }
        foreach (var spot in places)
            stack.Child("place").At(spot).Scaled(StackScale);
        stack.CelebratesOnWin(0.2f);
        // The hint takes the knob by its lower rim, so the hand leaves the knob and its loaf in view as it pushes it up.
        var grip = page["VSlider/Handle"].Child("grip").At(0, -80);
        page.FirstMoveHint(grip, page["VSlider"].Child("hintTo").At(20, 0));
    }

    static readonly Vector2 StackAt = (85, -585);

    /// <summary>The drawn box reaches this part of its picture's height below its middle, and as far above it, lid and all.</summary>
    const float BoxBelowMiddle = 0.41f;

    /// <summary>A packed box's size in the final stack.</summary>
    static Vector2 Shown(int index) => BoxSizes[index] * RackScale * StackScale;

    /// <summary>A slider whose handle runs from its left end (its bottom, when turned) along its length.</summary>
    static void Slider(Node page, string name, string track, Vector2 at, float length, float turn)
    {
        // The plate runs on past both ends of the knob's travel, so the knob always rests on it, and past them again
        // for the small loaf and the big loaf that show which way the knob stretches the bread.
        page.Image(track + "Bar").At(at).Sized(length + 620, 200).Turned(turn).NoHit();
        var slider = page.Image(track).Named(name).At(at).Sized(length, 170).Turned(turn);
        slider.Image(track + "Fill").Named("Fill").Stretch().Filled(Fill.FromLeft, 0).NoHit();
        slider.Image(track + "Knob").Named("Handle").AnchoredTo(0, 0.5f).At(0, 0).Turned(-turn);
        slider.Add<StretchBreadSliderController>();
    }
}
