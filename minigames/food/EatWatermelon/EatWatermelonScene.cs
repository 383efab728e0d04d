namespace Plinkaroo.Levels.EatWatermelon;

[Template("EatWatermelonPage")]
sealed class EatWatermelonScene : LevelScene<EatWatermelonPage>
{
    /// <summary>The flesh picture has a pixel for every two canvas units.</summary>
    const int PixelsPerUnit = 2;

    /// <summary>The seeds are drawn small, so that none overhangs the bitten edge of the flesh.</summary>
    const float SeedScale = 0.75f;

    /// <summary>Where the slice rests in his lap.</summary>
    static readonly Vector2 SliceAt = (0, -300);

    /// <summary>His head, with the mouth and eyes drawn over it; the neck runs down into the jumper's collar.</summary>
    static readonly Vector2 HeadAt = (0, 320);
    const float MouthBelowHead = 160, EyesAboveHead = 40, EyesApart = 115;

    /// <summary>Where his arms leave the jumper, on its shoulders.</summary>
    static readonly Vector2 Shoulder = (300, -190);

    /// <summary>Where he grips the slice, either side of its rind, and how large his hands are.</summary>
    static readonly Vector2 Grip = (340, -120);
    const float HandScale = 0.46f;

    /// <summary>How far past the cuff, in the hand's art units, the sleeve of his arm runs in under the jumper's cuff.</summary>
    const float SleeveIn = 120;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        page.Child("moveRange").PolygonCollider((-300, -360), (300, -360), (300, 600), (-300, 600)).AsTrigger();
        var bundle = page.Child("humanBundle");
        var human = bundle.Child("human");
        // Sitting cross-legged on the cloth, the jumper over his lap.
        human.Image("legs").At(0, -640).NoHit();
        human.Image("body").At(0, -250).NoHit();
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
        foreach (var (side, sign) in new[] { ("left", -1f), ("right", 1f) })
        {
            // The elbow is bent afresh every frame (see the page), so these are only its first place.
            Vector2 shoulder = Shoulder * (sign, 1), wrist = SliceAt + (sign * (Grip.x + 40), Grip.y - 200);
            Vector2 elbow = (sign * 520, -420);
            var upper = human.Child(side + "UpperArm").Rope(Hue.Violet, 104, shoulder, elbow).NoHit();
            upper.Child("point2").At(elbow);
            // Long sleeves of his jumper, right down to the hands.
            human.Child(side + "Forearm").Rope(Hue.Violet, 96, wrist, elbow).NoHit();
        }
        BuildSlice(bundle.Child("watermelon").At(SliceAt).Sized(900, 480));
        page.Child("seedCollection");
        page.Child("juiceParPool").Image("juiceDrop").Named("juicePar").Scaled(0.5f).NoHit().Hide();
        page.FirstMoveHint(bundle["watermelon/grip"], to: page.Child("hintTo").At(0, -60));
    }

    void BuildSlice(Node slice)
    {
        slice.Child("touchRange").Sized(1000, 620);
        // The near edge of the rind, where a finger takes the slice without hiding what is eaten.
        slice.Child("grip").At(0, -160);
        var inner = slice.Child("innerWatermelon");
        inner.Image("rind").NoHit();
        var fleshArt = Art["flesh"];
        var content = inner.RawImage("flesh").Named("content").At(0, 22).NoHit();
        var raw = content.Get<RawImage>();
        raw.Texture = fleshArt.ToTexture((int)(fleshArt.Size.x / PixelsPerUnit), (int)(fleshArt.Size.y / PixelsPerUnit));
        foreach (var (i, at) in new Vector2[] { (-260, 120), (-120, 150), (20, 110), (160, 150), (290, 110), (-180, 20), (-40, 40), (100, 20), (230, 30), (-90, -70), (60, -80), (0, -150) }.Index())
            content.Image("seed").At(at).Turned(Rand.Float(-30, 30)).Scaled(SeedScale).NoHit();
        content.Add(new EatWatermelonController { tmpTexPointCount = raw.Texture.CountOpaque(0.01f) });
        foreach (var (side, sign) in new[] { ("leftHand", -1f), ("rightHand", 1f) })
        {
            // Fair hands like his face, in the cuffs of his jumper; the sleeve takes over from there.
            var hand = slice.Hand("handHold", Skin.Light, Hue.Violet).Named(side).At(Grip * (sign, 1)).Scaled(sign * -HandScale, HandScale).Turned(sign * 20).NoHit();
            hand.Child("point1").At(Hands.Point("handHold", "cuff") + (0, -SleeveIn));
        }
    }
}

sealed class EatWatermelonWalkthrough : Walkthrough<EatWatermelonPage>
{
    /// <summary>Canvas units in a world unit: the screen is 1440 across and 17.55 world units wide.</summary>
    const float CanvasPerWorld = 1440 / 17.55f;

    /// <summary>How far along the rind either way the finger may take the slice.</summary>
    const float GripReach = 380;

    protected override void Play()
    {
        var flesh = page._eatWatermelon;
        var mouth = Root["humanBundle/human/mouth/mouth2"];
        var grip = Root["humanBundle/watermelon/grip"];
        while (!flesh.IsOk)
        {
            // The flesh nearest the top edge that is still a good mouthful.
            var tex = flesh.ActiveTexture;
            (int x, int y)? best = null;
            for (int y = tex.Height - 1; y >= 0 && best is null; y -= 10)
                for (int x = 20; x < tex.Width; x += 20)
                    if (flesh.GetCirclePointCount((x, y), 50) > 1500)
                    {
                        best = (x, y);
                        break;
                    }
            if (best is not { } pixel)
                break;
            var local = new Vector2((pixel.x + 0.5f) / tex.Width * flesh.Node.Width - flesh.Node.Width / 2, (pixel.y + 0.5f) / tex.Height * flesh.Node.Height - flesh.Node.Height / 2);
            Vector2 move = (Vector2)mouth.Position - (Vector2)flesh.Node.ToWorld(local);
            // Take it afresh by the rind for each mouthful, on the side away from where it goes (the finger travels twice as
            // far as the slice), so that the finger stays on the slice and off his face.
            float across = Maths.Clamp(-move.x * CanvasPerWorld, -GripReach, GripReach);
            Press(((Spot)grip).Offset((across, 0)));
            MoveBy(move * Screen.UnitsPerWorldUnit * 2, speed: 900);
            Wait(0.35f);
            Release();
        }
    }
}
