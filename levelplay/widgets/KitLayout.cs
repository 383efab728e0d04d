namespace Plinkaroo.LevelPlay;

/// <summary>Builds the level widgets, art and all. Each call returns the widget's component; place it with its <c>Node</c>.</summary>
public static class KitLayout
{
    /// <summary>Just under the in-level panel's buttons.</summary>
    const float TopBarY = 880;

    /// <summary>Adds an empty progress bar at the top. <paramref name="head"/> names a sprite for its badge, in place of the star.</summary>
    public static LevelUIProgressCtrl ProgressBar(this Node parent, string name = "progress", string head = "kitHead", float y = TopBarY)
    {
        var bar = parent.Image("kitTrack").Named(name).Sized(1000, 130).At(-30, y);
        bar.Image("kitFill").Named("Fill").At(-42, 4).Filled(Fill.FromLeft, 0);
        var icon = bar.Image("kitBadge").Named("Icon").At(470, 0);
        icon.Image(head).Named("Head").Sized(140, 140).KeepAspect().At(0, 4);
        icon.Image("tick").Named("trueObj").Sized(150, 150).At(0, 4).Scaled(0);
        return bar.NoHit().Add<LevelUIProgressCtrl>();
    }

    /// <summary>Adds a reaction bar low on the page, with its zone in the middle and its marker setting out from the left.</summary>
    public static LevelUIReactionBarController ReactionBar(this Node parent, string name = "reactionBar", float zoneWidth = 240, float y = -900)
    {
        const float Reach = 520;
        var bar = parent.Image("kitTrack").Named(name).Sized(1200, 130).At(0, y);
        bar.Image("kitScale").At(0, 4);
        bar.Image("kitZone").Named("greenArea").Sized(zoneWidth, 120).At(0, 4);
        bar.Child("posL").At(-Reach, 0);
        bar.Child("posR").At(Reach, 0);
        bar.Image("kitMarker").Named("pointer").At(-Reach, 44);
        return bar.NoHit().Add<LevelUIReactionBarController>();
    }

    /// <summary>Adds a stopwatch bar at the top, standing at 0.</summary>
    public static LevelUITimeProgressCtrl TimeBar(this Node parent, string name = "timeProgress", float y = TopBarY)
    {
        var bar = parent.Child(name).At(0, y);
        var fill = bar.Image("kitTrack").Named("bcg").Sized(1216, 130).Image("kitTimeFill").Named("fillBar");
        var watch = fill.Pivoted(0, 0.5f).At(-LevelUITimeProgressCtrl.FullWidth / 2, 4).Image("kitWatch").Named("watch").AnchoredTo(1, 0.5f);
        watch.Image("kitDial").Named("watchFill").Filled(Fill.RadialFromTop).Image("kitHand").Named("pointer");
        watch.Image("tick").Named("trueObj").Sized(116, 116);
        var timer = bar.NoHit().Add<LevelUITimeProgressCtrl>();
        timer.Init();
        timer.ResetTimer();
        return timer;
    }

    /// <summary>Adds a big round button, 400 across, whose face "btn" shows a glyph if one is named.</summary>
    public static LevelUIButtonCtrl PushButton(this Node parent, string name, Vector2 at, string? glyph = null, Color? color = null)
    {
        var button = parent.Image("kitSocket").Named(name).At(at);
        var face = button.Image("kitButton").Named("btn").At(0, 36).Tinted(color ?? Hue.Red);
        face.Image("kitButtonGloss").NoHit();
        if (glyph is not null)
            face.Image(glyph).Named("glyph").Sized(160, 160).KeepAspect().At(0, 26).NoHit();
        return button.Add<LevelUIButtonCtrl>();
    }

    /// <summary>Adds a stick whose touch area fills the parent. A fixed one shows at <paramref name="at"/>, by default low in the middle.</summary>
    public static VirtualJoystickController Joystick(this Node parent, JoystickType type = JoystickType.Floating, Vector2? at = null, string name = "joystick")
    {
        var area = parent.HitArea(name);
        var bg = area.Image("kitStickBase").Named("bg").Sized(360, 360).At(at ?? new Vector2(0, -850));
        bg.Image("kitStickThumb").Named("thumb");
        bg.NoHit();
        return area.Add(new VirtualJoystickController { type = type });
    }

    /// <summary>
    /// Until the first touch, a glove leans the stick's knob towards <paramref name="towards"/>, by <paramref name="lean"/> of its range,
    /// and lets it spring back, every <paramref name="again"/> seconds, so that the player sees which way to steer first. It steers
    /// nothing. The stick lies on a canvas: the page, or a world level's screen canvas.
    /// </summary>
    public static FirstMoveHint LeanHint(this VirtualJoystickController stick, Vector2 towards, float lean = 1, float delay = 0, float again = 2)
    {
        var leanTo = stick.bg.Child("leanTo").At(towards.Normalized * (stick.moveRange * lean));
        var hint = stick.Node.Parent!.FirstMoveHint(stick.thumb, leanTo, delay, again);
        hint.carries = true;
        return hint;
    }

    /// <summary>Adds an upright spring plunger, 640 high. Its handle is a body that springs back when it has been pushed down.</summary>
    public static LauncherController Launcher(this Node parent, Vector2 at, string name = "launcher")
    {
        var launcher = parent.Child(name).At(at);
        var box = launcher.Image("kitPlungerBox").Named("box");
        box.Image("kitSpring").Named("spring").Pivoted(0.5f, 0).At(0, -256);
        var handle = box.NoHit().Image("kitPlungerHandle").Named("handle").AnchoredTo(0.5f, 0.92f);
        handle.Body(gravity: 0, freezeRotation: true).BoxCollider(216, 110).Joint(new TargetJoint()).Get<Body>().FreezeX = true;
        return launcher.Add<LauncherController>();
    }

    /// <summary>Gives the object a <see cref="UIDepth"/>, and returns the object.</summary>
    public static Node Depth(this Node node, int order, SortingLayer layer = SortingLayer.GameUI, bool isUI = true) =>
        node.With(new UIDepth { order = order, layer = layer, isUI = isUI });

    /// <summary>
    /// A hand that shows the first move from the opening (or after <paramref name="delay"/> seconds without a touch): a tap on
    /// <paramref name="from"/> (or a press held for <paramref name="holds"/> seconds while a ring fills round the fingertip), or a
    /// drag to <paramref name="to"/> if given, every <paramref name="again"/> seconds until the first press, or until
    /// <paramref name="until"/> holds. With <paramref name="when"/>, each showing waits until that holds and presses at once.
    /// Call it on a canvas: the page, or a world level's screen canvas.
    /// </summary>
    public static FirstMoveHint FirstMoveHint(this Node canvas, Node from, Node? to = null, float delay = 0, float again = 3.5f, Func<bool>? until = null, float holds = 0, Func<bool>? when = null) =>
        canvas.Add(new FirstMoveHint { from = from, to = to, delay = delay, again = again, until = until, holds = holds, when = when });

    /// <summary>
    /// The same for a first move whose target comes up later or in a random place: each showing presses the first of
    /// <paramref name="among"/> that is ready (shown and switched on), following it as it moves, and drags it to
    /// <paramref name="to"/>, or by <paramref name="by"/> on the screen, if given; while none is ready, it waits.
    /// </summary>
    public static FirstMoveHint FirstMoveHint(this Node canvas, IReadOnlyList<Node> among, Node? to = null, Vector2? by = null, float delay = 0, float again = 3.5f, Func<bool>? until = null) =>
        canvas.Add(new FirstMoveHint { from = among[0], among = among, to = to, by = by, delay = delay, again = again, until = until });

    /// <summary>
    /// A badge at the screen's edge nearest to a goal that lies out of view (a scrolling or climbing level's end), with a small
    /// copy of its picture and an arrow, until it comes into view or the level is won. Of several goals it points to the nearest,
    /// while none is in view. Call it on the page: a world level's badge goes on a screen canvas of its own.
    /// </summary>
    public static GoalPointer PointsTo(this Node page, params Node[] goals)
    {
        var canvas = page.InParentsOrNull<Canvas>() is null ? page.ScreenCanvas("goalCanvas", order: 50) : page;
        return canvas.Add(new GoalPointer { goals = goals });
    }

    /// <summary>The same, on a point of the canvas: for a level where a tap anywhere is the move.</summary>
    public static FirstMoveHint FirstMoveHint(this Node canvas, Vector2 at, float delay = 0, float again = 3.5f, Func<bool>? until = null, Func<bool>? when = null) =>
        canvas.FirstMoveHint(canvas.Child("hintSpot").At(at), null, delay, again, until, when: when);
}
