namespace Plinkaroo.Levels.BlowBubbles;

[Template("BlowBubblesPage")]
sealed class BlowBubblesScene : LevelScene<BlowBubblesPage>
{
    /// <summary>Where the toddler stands on the lawn, and how large the cast's toddler is drawn.</summary>
    static readonly Vector2 Feet = (-300, -1150);
    const float KidScale = 1.45f;
    /// <summary>The wand's hand, in the page's units, and its tilt.</summary>
    static readonly Vector2 Hand = (-213, -671);
    const float WandAngle = 40.115f;
    /// <summary>How large both wands are drawn, and how far the raised one leans to the right.</summary>
    const float WandScale = 1.3f, HeldTilt = 20;
    /// <summary>Where the finished bubble comes to rest.</summary>
    static readonly Vector2 BubbleRest = (200, 600);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root");
        root.Image("stool").At(440, -1090).NoHit();

        // The opening: the toddler waits beside the bubble bottle, whose wand glows and wobbles to be taken.
        var part01 = root.Child("part01");
        part01.Person("toddlerCalm", Feet).Scaled(KidScale).NoHit();
        var hint = part01.Image("glow").Named("tapHint").At(440, -800).Tinted(Hue.Yellow.WithAlpha(0.75f)).NoHit();
        hint.ScaleTo(1.12f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        var stuck = part01.Image("wandInBottle").At(455, -690).NoHit();
        stuck.LocalTurnTo(-6, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        var bottle = root.Image("bottle").At(440, -880);

        var part02 = root.Child("part02").Hide();
        var scene = part02.Child("root");
        var people = scene.Child("people").At(Feet);
        people.Person("kidBlow", (0, 0)).Scaled(KidScale).NoHit();
        people.Image("mouth").Named("mouth").At(78, 621).Scaled(KidScale).NoHit();
        var tool = scene.Child("tool").At(Hand).Turned(WandAngle);
        tool.Image("wand").At(221, 0).Scaled(WandScale).NoHit();
        // The film bulges out of the ring up and to the right, and grows from the ring.
        var bubble = tool.Child("bubble").At(408, 0);
        bubble.Image("bubbleFilm").At(280, 20).Turned(-WandAngle).Scaled(1.15f).NoHit();
        WindLine(tool, "line01", (250, 150));
        WindLine(tool, "line02", (300, 60));

        // At the end the toddler cheers with the wand held up in his right fist, under the bubble he blew.
        var kidJoy = root.Person("toddlerJoy", Feet).Scaled(KidScale).Named("kidJoy").NoHit();
        var fist = People.HandOf(kidJoy, root, right: true)!.Value;
        var held = kidJoy.Image("wandUp").Named("wandHeld").Scaled(WandScale / KidScale).Turned(-HeldTilt).NoHit();
        held.Position = root.ToWorld(fist + Vector2.FromAngle(90 - HeldTilt) * (150 * WandScale));
        kidJoy.Hide();

        // The finished bubble pops out big, centred on the screen, and settles up in the clear sky over the raised wand;
        // a little one pops out by the bottle and settles beside it. Each is drawn so that its opening size stays on screen.
        var done = root.Child("bubbleOK").At(BubbleRest).Hide();
        var big = done.Child("big");
        big.Image("bubbleBig").At(-80, -120).NoHit();
        done.Child("small").At(300, -270).Image("bubbleSmall").At(-212, -146).NoHit();
        // A burst of confetti round the bubble as it floats free, for a well done.
        big.CelebratesOnWin(kind: Celebration.Party);
        var pars = root.Child("pars").At(BubbleRest).Hide();
        foreach (var (i, degrees) in new[] { 15f, 65, 115, 165, 215, 330 }.Index())
        {
            // Glints of the film fly off its rim as it pops free.
            var around = Vector2.FromAngle(degrees) * 330;
            pars.Child($"par{i}").At(around).Image("sparkle").At(-around * 0.3f).Scaled(i % 2 == 0 ? 0.9f : 0.65f)
                .Tinted(i % 3 == 0 ? Hue.Yellow : Color.White).NoHit();
        }

        // A toddler puffing about three times a second gets there: the film is easy at first and stiffer as it stretches.
        Page.decreaseRange = 3;
        Page.pressureCurve = new((0, 1.3f), (0.6f, 1), (1, 0.85f));

        // The apple tree's crown in the backdrop: the bubbles of the cheer float in the open sky beside it, not in its leaves.
        page.Child("treeCrown").At(-468, 662).NoHit().KeepsCheerOff(300);

        page.FirstMoveHint(bottle);
    }

    /// <summary>A flutter of breath between the mouth and the ring; it turns on its holder, drawn along the way the air goes.</summary>
    static void WindLine(Node tool, string name, Vector2 at) =>
        tool.Child(name).At(at).Hide().Image("puffLine").Turned(-32).NoHit();
}
