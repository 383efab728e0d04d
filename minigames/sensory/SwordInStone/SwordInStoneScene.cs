namespace Plinkaroo.Levels.SwordInStone;

[Template("SwordInStonePage")]
sealed class SwordInStoneScene : LevelScene<SwordInStonePage>
{
    /// <summary>The scene is drawn at half size on screen, so that the sword's whole climb, from the stone to its leap, spans one
    /// arm's swing of the boy: hanging at his side while it is stuck, raised over his head once it is out. Its sprites are
    /// drawn at screen size and scaled back up inside it.</summary>
    const float SceneScale = 0.6f;
    /// <summary>The sword's picture is drawn a fifth larger than its sheet, for a broad hilt that a fingertip covers only in part.</summary>
    const float SwordScale = 1.2f;
    /// <summary>The slot in the stone's flat top, on screen, and the stone's middle under it.</summary>
    static readonly Vector2 Slot = (180, -640);
    const float StoneScale = 0.62f, SlotOverStoneMid = 324 * StoneScale;
    /// <summary>How far the top of the sword's picture stands over the slot while it rests: the hilt at the boy's hip.</summary>
    const float HiltOut = 600;
    /// <summary>From the top of the sword's picture down to the middle of its grip, where the boy's fist holds it.</summary>
    const float GripBelowTop = 165 * SwordScale;
    /// <summary>Where the boy stands on the grass behind the stone, on screen.</summary>
    static readonly Vector2 Feet = (-160, -740);
    /// <summary>The middle of the row of runes on the stone's face, on screen, and the step between two of them.</summary>
    static readonly Vector2 RunesAt = (180, -940);
    const float RuneSpacing = 110;
    /// <summary>How far over its rest, in the page's units, the sword must be for each rune to glow.</summary>
    static readonly float[] RuneLit = [90, 220, 350, 480];
    /// <summary>How far the sword climbs, in the page's units, between two of the boy's gasps.</summary>
    const float ClimbStep = 200;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bg = page.Child("Bg").Sized(Screen.Width, Screen.Height).Scaled(SceneScale);
        static Vector2 InBg(Vector2 onScreen) => onScreen / SceneScale;

        // The sword hangs from the top of its picture, anchored so that it rests with its hilt out of the slot.
        var restTop = InBg(Slot + new Vector2(0, HiltOut));
        var anchor = new Vector2(0.5f + restTop.x / Screen.Width, 0.5f + (restTop.y - Page.originAnchorPos.y) / Screen.Height);
        var anchorAt = restTop - Page.originAnchorPos;
        var outTop = SceneScale * (anchorAt + SwordInStonePage.OutPos);

        // A glow of light behind the hilt where the boy holds the sword up, shining out at the win, and the cheer round it.
        bg.Image("halo").At(InBg(outTop - new Vector2(0, 300))).Sized(1200, 1200).NoHit()
            .Cheers().CelebratesOnWin(kind: Celebration.Shine);

        // The boy stands on the grass behind the stone, his near fist round the sword's grip. His far arm hangs at his side
        // and punches the air at the win.
        var boy = bg.Child("Boy").At(InBg(Feet)).Scaled(1 / SceneScale);
        var boyMid = new Vector2(0, 740);
        var armCheer = boy.Image("armCheer").At(boyMid).NoHit().Hide();
        boy.Image("boyBody").At(boyMid).NoHit().KeepsCheerOff(360);
        var armRest = boy.Image("armRest").At(boyMid).NoHit();
        var head = boy.Image("headCalm").At(0, 1235).Turned(-5).NoHit().IsAFace(300);
        head.SmilesOnWin("headJoy")
            .With(new RejoicesAsItGrows { count = () => MathF.Floor((Page.swordRt.Anchored.y - Page.originAnchorPos.y) / ClimbStep), joy = "headWow" })
            .With(new BackToCalm { seconds = 0.6f });

        var stoneMid = Slot - new Vector2(0, SlotOverStoneMid);
        bg.Image("stoneBack").At(InBg(stoneMid)).Scaled(StoneScale / SceneScale).NoHit();
        var sword = bg.Image("sword").Named("Sword").AnchoredTo(anchor.x, anchor.y).Pivoted(0.5f, 1).At(Page.originAnchorPos)
            .Scaled(SwordScale / SceneScale);
        (Vector2 at, float size)[] stars = [((175, 250), 0.8f), ((195, 10), 1), ((165, -230), 0.75f), ((205, -440), 0.7f),
            ((-110, -640), 0.8f), ((60, -600), 0.85f)];
        // Every tap is a yank: lines flick up beside the hilt and fade.
        var yank = sword.Image("yank").At(0, 210).Scaled(0.8f).NoHit().Hide();
        sword.With(new FlashesOnEachTap { flash = yank, sinceTap = () => Page.controlTimer });
        for (int i = 0; i < stars.Length; i++)
            sword.Image("twinkleStar").Named($"Star{i + 1}").Pivoted(0.5f, 0.5f).At(stars[i].at).Sized(new Vector2(170, 200) * stars[i].size)
                .NoHit().Hide();
        var stone = bg.Image("stone").Named("Stone").At(InBg(stoneMid)).Scaled(StoneScale / SceneScale).NoHit();
        // Runes carved in the stone's face light up one by one as the sword climbs, and go dark again as it sinks back.
        bg.Image("runes").At(InBg(RunesAt)).Scaled(1 / SceneScale).NoHit();
        for (int i = 0; i < 4; i++)
        {
            float lit = RuneLit[i];
            bg.Image($"rune{i + 1}").At(InBg(RunesAt + new Vector2(RuneSpacing * (i - 1.5f), 0))).Scaled(1 / SceneScale).NoHit().Faded(0)
                .With(new ShowsWhile { when = () => Page.isOk || Page.swordRt.Anchored.y - Page.originAnchorPos.y >= lit });
        }

        // The near arm reaches from the boy's shoulder to his fist on the grip, in front of the sword and the stone.
        var reach = bg.Child("Reach").At(InBg(Feet)).Scaled(1 / SceneScale);
        var upper = reach.Image("armUpper").Pivoted(0.5f, 350f / 440).NoHit().KeepsCheerOff(200);
        var fore = reach.Image("armFore").Pivoted(0.5f, 330f / 390).NoHit().KeepsCheerOff(200);
        var fist = reach.Image("fist").NoHit();
        reach.With(new HoldsTheGrip
        {
            grip = () => (SceneScale * (anchorAt + Page.swordRt.Anchored) - new Vector2(0, GripBelowTop)) - Feet,
            upper = upper,
            fore = fore,
            fist = fist,
            armRest = armRest,
            armCheer = armCheer,
        });

        // The chips are the page's own and fly in front of the scene. They are placed by the stone's place in the scene plus
        // 450, counted in page units; their anchor makes that height fall just over the slot on screen, and their x round it.
        float chipStartY = stone.Anchored.y + 450;
        var chipAnchor = (Slot + new Vector2(0, 40) - new Vector2(0, chipStartY)) / Screen.Size + new Vector2(0.5f, 0.5f);
        for (int i = 1; i <= 3; i++)
            page.Image($"chip{i}").Named($"Par0{i}").AnchoredTo(chipAnchor.x, chipAnchor.y).NoHit()
                .Body(BodyType.Dynamic, gravity: 6, simulated: false).Hide();
        // The bare lower half of the grip, under the boy's fist and over the guard: the broad spot that a tap is about.
        page.FirstMoveHint(sword.Child("grip").At(0, 190));
    }
}

/// <summary>
/// The boy's near arm: a shoulder fixed on his body, an elbow that bends, and a fist that stays round the sword's grip wherever
/// the sword goes, so that he is seen heaving it up with each tap and holding it over his head once it is out.
/// </summary>
sealed class HoldsTheGrip : Component
{
    /// <summary>The grip's middle, in the boy's units from his feet.</summary>
    public Func<Vector2> grip = () => default;
    public Node upper = null!, fore = null!, fist = null!, armRest = null!, armCheer = null!;

    /// <summary>The shoulder, from the feet, and the lengths of the upper arm and of the forearm to the middle of the fist.</summary>
    static readonly Vector2 Shoulder = (150, 920);
    const float UpperLength = 280, ForeLength = 280;

    protected override void OnLateFrame()
    {
        var hand = grip();
        var toHand = hand - Shoulder;
        float d = toHand.Length;
        float reach = UpperLength + ForeLength;
        // Past its reach the arm straightens and stretches a little rather than let go.
        float stretch = MathF.Max(1, d / (reach - 1));
        float upperLength = UpperLength * stretch, foreLength = ForeLength * stretch;
        float near = MathF.Max(d, 1);
        float cos = Maths.Clamp((upperLength * upperLength + near * near - foreLength * foreLength) / (2 * upperLength * near), -1, 1);
        // The elbow bends the clockwise way round the line to the hand: in by the body while the arm hangs, down while the fist is
        // at the shoulder, out to the side once it is raised.
        var elbow = Shoulder + (toHand / near).Rotated(-MathF.Acos(cos) / Maths.Deg2Rad) * upperLength;
        Lay(upper, Shoulder, elbow, upperLength / UpperLength);
        Lay(fore, elbow, hand, foreLength / ForeLength);
        fist.Anchored = hand;

        bool won = Node.InParentsOrNull<Level>() is { IsWin: true };
        if (won && !armCheer.Active)
        {
            armRest.Hide();
            armCheer.Show();
        }
    }

    static void Lay(Node part, Vector2 from, Vector2 to, float stretch)
    {
        var along = to - from;
        part.Anchored = from;
        part.LocalAngle = MathF.Atan2(along.y, along.x) / Maths.Deg2Rad + 90;
        part.Scale = new Vector3(1, stretch, 1);
    }
}

/// <summary>Shows a picture for a moment each time the page takes a tap, as a jolt that swells a little and fades.</summary>
sealed class FlashesOnEachTap : Component
{
    /// <summary>Seconds since the page took its last tap; it falls back to zero with each one.</summary>
    public Func<float> sinceTap = () => 1;
    public Node flash = null!;
    float last = float.MaxValue;

    protected override void OnLateFrame()
    {
        float since = sinceTap();
        if (since < last)
            Flash();
        last = since;
    }

    void Flash()
    {
        flash.KillTweens();
        flash.KillFades();
        flash.Show();
        flash.Faded(1);
        flash.Scale = new Vector3(0.7f, 0.7f, 1);
        flash.ScaleTo(0.85f, 0.15f);
        flash.FadeTo(0, 0.3f).Delay(0.1f);
    }
}
