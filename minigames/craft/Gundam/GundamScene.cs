namespace Plinkaroo.Levels.Gundam;

[Template("GundamPage")]
sealed class GundamScene : LevelScene<GundamPage>
{
    /// <summary>Where the head rests on the desk at the left, clear of the legs, and the upper arm on the screen's right on its peg high at the board's edge, and the sockets they slide into.
    /// A side of -1 is the screen's right.</summary>
    static readonly Vector2 HeadFrom = (-470, -593), HeadAt = (0, 470);
    static readonly Vector2 ArmFrom = (-580, 600), ArmAt = (-290, 280);

    static readonly Vector2 Hip = (-110, -160);

    /// <summary>How far below the shoulder the elbow lies, and below the hip the knee.</summary>
    const float Elbow = 200, Knee = 215;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stand").At(0, -120).NoHit();
        var gundam = page.Child("gundam").Sized(1200, 1400).At(GundamPage.RestAt).Ordered(5);
        gundam.Image("torso").At(0, 80).NoHit();
        var headPlace = gundam.Image("head").Named("headPlace").At(HeadAt).NoHit();
        headPlace.Sprite = Art["head"].EmptyPlace();
        foreach (int side in new[] { -1, 1 })
        {
            var place = gundam.Image("upperArm").Named("armPlace").At(ArmAt.x * side, ArmAt.y - 115).NoHit();
            place.Sprite = Art["upperArm"].EmptyPlace();
            if (side < 0)
                place.Mirrored();
            Arm(gundam, side, place);
            Leg(gundam, side);
        }
        var head = Part(gundam, "head", "head", HeadFrom, 6, false);
        head["art"].IsAFace(140);
        // Its smile opens into a grin when it dances.
        head.Image("mouth").At(0, -74).NoHit().SmilesOnWin("mouthJoy");
        // Its eyes and the core in its chest, dark until it is whole.
        foreach (int side in new[] { -1, 1 })
            head.Image("glow").Named("eyeLight").Sized(120, 120).At(44 * side, 10).Tinted(Hue.Yellow).Faded(0.85f).NoHit().Hide();
        gundam.Image("glow").Named("coreLight").Sized(300, 300).At(0, 196).Tinted(Hue.Sky).Faded(0.9f).NoHit().Hide();
        head.Add(new GundamDragMoveController { _targetLocalPos = HeadAt, place = headPlace });

        // The boy whose robot it is gasps at each part that goes in, and cheers when it dances.
        var parts = gundam.Descendants().Select(node => node.GetOrNull<GundamJoint>()).OfType<GundamJoint>().ToList();
        page.Person("kidCapCalm", (480, -1240)).Named("kid").Scaled(GundamPage.KidScale.x).NoHit().Ordered(20).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new GaspsAsItGrows { count = () => parts.Count(part => part.IsOk), gasp = "kidCapWow" });
        // The hand takes the head by its chin, so that its face shows.
        page.FirstMoveHint(head.Child("chin").At(0, -110), gundam.Child("neck").At(HeadAt - (0, 110)));
    }

    /// <summary>A part of the robot, pivoted on its joint, with a canvas of its own so that it can stop taking touches.</summary>
    /// <remarks>Its sprite's view box has its origin on the joint: the part's rectangle is the sprite's, pivoted there.</remarks>
    Node Part(Node parent, string name, string sprite, Vector2 at, int order, bool mirrored)
    {
        var size = Art[sprite].Size;
        float pivotY = (size.y / 2 + MiddleBelowJoint(sprite)) / size.y;
        var part = parent.Child(name).Sized(size).Pivoted(0.5f, pivotY).At(at).Ordered(order);
        var art = part.Image(sprite).Named("art");
        if (mirrored)
            art.Mirrored();
        return part;
    }

    /// <summary>How far below its joint a part's picture has its middle, from the view box: the head's joint is its middle.</summary>
    static float MiddleBelowJoint(string sprite) => sprite switch
    {
        "upperArm" or "forearm" => 115,
        "thigh" => 120,
        "calf" => 125,
        _ => 0,
    };

    void Arm(Node gundam, int side, Node place)
    {
        var arm = Part(gundam, side > 0 ? "leftUpperArm" : "rightUpperArm", "upperArm", (ArmFrom.x * side, ArmFrom.y), 7, side < 0);
        var cue = CarryCue(gundam, (-610 * side, 300), (-420 * side, 130));
        arm.Add(new GundamDragMoveController { _targetLocalPos = (ArmAt.x * side, ArmAt.y), place = place, cue = cue });
        // Bent at a right angle across the chest, to be swung down.
        var forearm = Part(arm, "forearm", "forearm", (0, MiddleBelowJoint("upperArm") - Elbow), 8, side < 0);
        Bend(forearm, side > 0, range: 100, start: 90);
    }

    /// <summary>A straight dashed arrow on the board from a loose arm towards its socket, until the arm is in; the head has the first-move hand.</summary>
    static Node CarryCue(Node gundam, Vector2 from, Vector2 to)
    {
        var way = to - from;
        return gundam.Image("carryCue").Named("carryCue").Sized(MathF.Max(way.Length, 200), 120).At((from + to) / 2)
            .Turned(MathF.Atan2(way.y, way.x) * 180 / MathF.PI).NoHit().Ordered(9);
    }

    void Leg(Node gundam, int side)
    {
        // Splayed out at the hip and kicked further out at the knee, so that the leg is plainly crooked and neither shin
        // crosses the stand's pole, before or after its thigh is turned straight.
        var thigh = Part(gundam, side > 0 ? "leftThigh" : "rightThigh", "thigh", (Hip.x * side, Hip.y), 3, side < 0);
        // Where the straight leg goes: a dashed outline of the thigh and the shin hanging from the hip, each gone once its part is in.
        Place(gundam, "thigh", (Hip.x * side, Hip.y), side < 0, thigh);
        Bend(thigh, side < 0, range: 40, start: 35);
        var calf = Part(thigh, "calf", "calf", (0, MiddleBelowJoint("thigh") - Knee), 4, side < 0);
        Place(gundam, "calf", (Hip.x * side, Hip.y - Knee), side < 0, calf);
        // Little swing marks round the foot as it kicks in the dance.
        calf.Image("kickLines").At(0, MiddleBelowJoint("calf") - 235).NoHit().Faded(0)
            .With(new ComesWith { cue = () => gundam["coreLight"].Active });
        Bend(calf, side < 0, range: 70, start: 65);
    }

    /// <summary>The empty place of a turning part where it hangs straight, pivoted on the same joint, behind the legs.</summary>
    void Place(Node gundam, string sprite, Vector2 joint, bool mirrored, Node part)
    {
        var size = Art[sprite].Size;
        var place = gundam.Image(sprite).Named("legPlace").Sized(size).Pivoted(0.5f, (size.y / 2 + MiddleBelowJoint(sprite)) / size.y)
            .At(joint).NoHit().Ordered(2);
        place.Sprite = Art[sprite].EmptyPlace();
        if (mirrored)
            place.Mirrored();
        place.Add(new GoesWhenIn { part = part });
    }

    /// <summary>Starts a turning part <paramref name="start"/> degrees from straight; it turns between straight and <paramref name="range"/>.</summary>
    void Bend(Node part, bool counterClockwise, float range, float start)
    {
        part.LocalAngle = counterClockwise ? start : -start;
        // Turning home runs the other way, so the arrow at its end points to where its end will swing.
        var cue = part.Image("turnCue").At(0, MiddleBelowJoint(part["art"].Sprite!.Name) - Reach(part.Name)).NoHit().Ordered(9);
        if (counterClockwise)
            cue.Mirrored();
        // A lower part's arrow waits until the part above it is in and it can turn.
        if (part.Name is "forearm" or "calf")
            cue.Hide();
        part.Add(new GundamDragRotateController { _angleClamp = counterClockwise ? (0, range) : (-range, 0), cue = cue });
    }

    /// <summary>How far from its joint the arrow lies on a turning part: at its hand or its foot, or its knee.</summary>
    static float Reach(string name) => name switch
    {
        "forearm" => 250,
        "calf" => 290,
        _ => 230,
    };
}

/// <summary>An empty place that goes as soon as the part that fills it is in, so that no dashed rim shows round it later.</summary>
sealed class GoesWhenIn : Component
{
    public Node part = null!;

    protected override void OnFrame()
    {
        if (part.Get<GundamJoint>().IsOk)
            Node.Hide();
    }
}

/// <summary>A watching person who shows surprise each time a count grows, without a hop: the page already bobs them at each click.</summary>
sealed class GaspsAsItGrows : Component
{
    public Func<int> count = () => 0;
    public string gasp = "";

    int seen;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true })
            return;
        int now = count();
        if (now > seen)
            Node.Sprite = Node.Art[gasp];
        seen = now;
    }
}

/// <summary>A mark that pops in when the robot lights up for its dance.</summary>
sealed class ComesWith : Component
{
    public Func<bool> cue = () => false;

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !cue())
            return;
        shown = true;
        Node.Alpha = 1;
        Node.PopIn(1.2f, 0.2f, 0.1f);
    }
}
