namespace Plinkaroo.Levels.EatWatermelon;

[Template("EatWatermelonPage")]
sealed class EatWatermelonScene : LevelScene<EatWatermelonPage>
{
    /// <summary>The flesh picture has a pixel for every two canvas units.</summary>
    const int PixelsPerUnit = 2;

    /// <summary>The seeds are drawn small, so that none overhangs the bitten edge of the flesh.</summary>
    const float SeedScale = 0.62f;

    /// <summary>Where the slice rests in his hands, its cut edge just under his chin.</summary>
    static readonly Vector2 SliceAt = (0, -200);

    /// <summary>The middle of the rind's arc and of the flesh's cut edge, in the slice.</summary>
    static readonly Vector2 ArcAt = (0, 180);

    /// <summary>His head, with the mouth and eyes drawn over it; the neck runs down into the jumper's collar.</summary>
    static readonly Vector2 HeadAt = (0, 320);
    const float MouthBelowHead = 160, EyesAboveHead = 40, EyesApart = 115;

    /// <summary>Where his arms leave the jumper, at its shoulders.</summary>
    static readonly Vector2 Shoulder = (340, -180);

    /// <summary>Where his hands take the rind, round its arc from the bottom, and how far along the rind's green they hold it.</summary>
    const float GripRound = 32, GripRadius = 322;

    /// <summary>How large his hands are, and how far their cuffs lean out from straight down.</summary>
    const float HandScale = 0.42f, HandTilt = 50;

    /// <summary>How far past the cuff, in the hand's art units, the sleeve of his arm runs in under the jumper's cuff.</summary>
    const float SleeveIn = 120;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        // From the slice in his hands up to where his mouth meets the bottom of the flesh, and across as far as its ends once
        // it is up at his mouth; low down it stays in front of him, so that his hands stay on the cloth's side of the screen.
        page.Child("moveRange").PolygonCollider((-60, -200), (60, -200), (220, 0), (220, 280), (-220, 280), (-220, 0)).AsTrigger();
        var bundle = page.Child("humanBundle");
        var human = bundle.Child("human");
        // Sitting cross-legged on the cloth, the jumper over his lap.
        human.Image("legs").At(0, -640).NoHit();
        human.Image("body").At(0, -250).NoHit();
        // His sleeves start round at the jumper's shoulders; the elbow is bent afresh every frame (see the page).
        foreach (var (side, sign) in new[] { ("left", -1f), ("right", 1f) })
        {
            Vector2 shoulder = Shoulder * (sign, 1), elbow = (sign * 470, -400);
            var upper = human.Child(side + "UpperArm").Rope(Hue.Violet, 104, shoulder, elbow).NoHit();
            upper.Child("point2").At(elbow);
        }
        // The cheer at the end keeps off his face.
        human.Image("head").At(HeadAt).NoHit().IsAFace(300);
        foreach (var (side, x) in new[] { ("leftEye", -EyesApart), ("rightEye", EyesApart) })
        {
            var eye = human.Child(side).At(x, HeadAt.y + EyesAboveHead);
            eye.Image("eyeOpen").Named("eyeBall1").NoHit();
            eye.Image("eyeHappy").Named("eyeBall2").NoHit();
        }
        var mouth = human.Child("mouth").At(0, HeadAt.y - MouthBelowHead);
        mouth.Image("mouthClosed").Named("mouth1").NoHit();
        mouth.Image("mouthOpen").Named("mouth2").NoHit();
        mouth.Image("mouthChew").Named("mouth3").NoHit();
        mouth.Child("leftJuiceSpwanRange").At(-100, -10).Sized(80, 60);
        mouth.Child("rightJuiceSpwanRange").At(100, -10).Sized(80, 60);
        // Seeds that stick land on his cheeks, either side of the mouth.
        human.Child("faceItems").At(0, HeadAt.y - 350).Scaled(0.6f);
        // Long sleeves of his jumper, from the elbow to the cuffs at his hands.
        foreach (var (side, sign) in new[] { ("left", -1f), ("right", 1f) })
        {
            Vector2 elbow = (sign * 470, -400);
            human.Child(side + "Forearm").Rope(Hue.Violet, 96, SliceAt + (sign * 330, -380), elbow).NoHit();
        }
        BuildSlice(bundle.Child("watermelon").At(SliceAt).Sized(760, 400));
        page.Child("seedCollection");
        page.Child("juiceParPool").Image("juiceDrop").Named("juicePar").Scaled(0.5f).NoHit().Hide();
        page.FirstMoveHint(bundle["watermelon/grip"], to: page.Child("hintTo").At(0, 60));
    }

    void BuildSlice(Node slice)
    {
        slice.Child("touchRange").Sized(860, 560);
        // The bottom of the rind, where a finger takes the slice without hiding what is eaten.
        slice.Child("grip").At(0, -140);
        var inner = slice.Child("innerWatermelon");
        inner.Image("rind").NoHit();
        var fleshArt = Art["flesh"];
        var content = inner.RawImage("flesh").Named("content").At(ArcAt - (0, fleshArt.Size.y / 2)).NoHit();
        var raw = content.Get<RawImage>();
        raw.Texture = fleshArt.ToTexture((int)(fleshArt.Size.x / PixelsPerUnit), (int)(fleshArt.Size.y / PixelsPerUnit));
        foreach (var at in new Vector2[] { (-190, 96), (-60, 108), (70, 100), (196, 90), (-120, 6), (10, 20), (140, 0), (-50, -80), (80, -70) })
            content.Image("seed").At(at).Turned(Rand.Float(-30, 30)).Scaled(SeedScale * Rand.Float(0.9f, 1.1f)).NoHit();
        content.Add(new EatWatermelonController { tmpTexPointCount = raw.Texture.CountOpaque(0.01f) });
        var gripPivot = 0.5f + Hands.Point("handHold", "grip").y / Art[Hands.Sprite("handHold", Skin.Light)].Size.y;
        foreach (var (side, sign) in new[] { ("leftHand", -1f), ("rightHand", 1f) })
        {
            // Fair hands like his face, in the cuffs of his jumper, curled round the rind and turning about it; the sleeve
            // takes over from there.
            var grip = ArcAt + Vector2.FromAngle(-90 + sign * GripRound, GripRadius);
            var hand = slice.Hand("handHold", Skin.Light, Hue.Violet).Named(side).Pivoted(0.5f, gripPivot).At(grip)
                .Scaled(sign * -HandScale, HandScale).Turned(sign * HandTilt).NoHit();
            hand.Child("point1").At(Hands.Point("handHold", "cuff") + (0, -SleeveIn));
        }
    }
}

sealed class EatWatermelonWalkthrough : Walkthrough<EatWatermelonPage>
{
    /// <summary>Canvas units in a world unit: the screen is 1440 across and 17.55 world units wide.</summary>
    const float CanvasPerWorld = 1440 / 17.55f;

    /// <summary>The middle of the rind's arc in the slice, and the radius of its green band.</summary>
    static readonly Vector2 ArcAt = (0, 180);
    const float RindRadius = 325;

    /// <summary>How far round the rind from its bottom, in degrees either way, the finger may take the slice.</summary>
    const float GripRound = 38;

    protected override void Play()
    {
        var flesh = page._eatWatermelon;
        var mouth = Root["humanBundle/human/mouth/mouth2"];
        var slice = Root["humanBundle/watermelon"];
        while (!flesh.IsOk)
        {
            // The flesh nearest the top edge that is still a good mouthful.
            var tex = flesh.ActiveTexture;
            (int x, int y)? best = null;
            for (int y = tex.Height - 1; y >= 0 && best is null; y -= 10)
                for (int x = 20; x < tex.Width; x += 20)
                    if (flesh.GetCirclePointCount((x, y), 50) > 1100)
                    {
                        best = (x, y);
                        break;
                    }
            if (best is not { } pixel)
                break;
            var local = new Vector2((pixel.x + 0.5f) / tex.Width * flesh.Node.Width - flesh.Node.Width / 2, (pixel.y + 0.5f) / tex.Height * flesh.Node.Height - flesh.Node.Height / 2);
            Vector2 move = (Vector2)mouth.Position - (Vector2)flesh.Node.ToWorld(local);
            // Take it afresh by the rind for each mouthful, round on the side away from where it goes (the finger travels twice
            // as far as the slice), so that the finger stays on the slice and off his face.
            float round = Maths.Clamp(-move.x * CanvasPerWorld / 250, -1, 1) * GripRound;
            Press(((Spot)slice).Offset(ArcAt + Vector2.FromAngle(-90 + round, RindRadius)));
            MoveBy(move * Screen.UnitsPerWorldUnit * 2, speed: 600);
            Wait(0.35f);
            Release();
        }
    }
}
