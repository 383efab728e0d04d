namespace Plinkaroo.Levels.EatWatermelon;

[Template("EatWatermelonPage")]
sealed class EatWatermelonScene : LevelScene<EatWatermelonPage>
{
    /// <summary>The flesh picture has a pixel for every two canvas units.</summary>
    const int PixelsPerUnit = 2;

    static readonly Vector2 SliceAt = (0, -260);

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        page.Child("moveRange").PolygonCollider((-300, -360), (300, -360), (300, 600), (-300, 600)).AsTrigger();
        var bundle = page.Child("humanBundle");
        var human = bundle.Child("human");
        // Sitting cross-legged on the cloth.
        human.Image("legs").At(0, -640).NoHit();
        human.Image("body").At(0, -170).NoHit();
        // The cheer at the end keeps off his face.
        human.Image("head").At(0, 520).NoHit().IsAFace(300);
        foreach (var (side, x) in new[] { ("leftEye", -115f), ("rightEye", 115f) })
        {
            var eye = human.Child(side).At(x, 560);
            eye.Image("eyeOpen").Named("eyeBall1").NoHit();
            eye.Image("eyeHappy").Named("eyeBall2").NoHit();
        }
        var mouth = human.Child("mouth").At(0, 360);
        mouth.Image("mouthClosed").Named("mouth1").NoHit();
        mouth.Image("mouthOpen").Named("mouth2").NoHit();
        mouth.Image("mouthChew").Named("mouth3").NoHit();
        mouth.Child("leftJuiceSpwanRange").At(-100, -10).Sized(80, 60);
        mouth.Child("rightJuiceSpwanRange").At(100, -10).Sized(80, 60);
        // Seeds that stick land on his cheeks, inside his face.
        human.Child("faceItems").At(0, 130).Scaled(0.75f);
        foreach (var (side, sign) in new[] { ("left", -1f), ("right", 1f) })
        {
            Vector2 shoulder = (sign * 290, 70), elbow = (sign * 470, -330), wrist = SliceAt + (sign * 300, -130);
            var upper = human.Child(side + "UpperArm").Rope(Hue.Violet, 116, shoulder, elbow).NoHit();
            upper.Child("point2").At(elbow);
            // Long sleeves of his jumper, right down to the hands.
            human.Child(side + "Forearm").Rope(Hue.Violet, 104, wrist, elbow).NoHit();
        }
        BuildSlice(bundle.Child("watermelon").At(SliceAt).Sized(900, 480));
        page.Child("seedCollection");
        page.Child("juiceParPool").Image("juiceDrop").Named("juicePar").Scaled(0.5f).NoHit().Hide();
        page.FirstMoveHint(bundle["watermelon"], to: page.Child("hintTo").At(0, 300));
    }

    void BuildSlice(Node slice)
    {
        slice.Child("touchRange").Sized(1000, 620);
        var inner = slice.Child("innerWatermelon");
        inner.Image("rind").NoHit();
        var fleshArt = Art["flesh"];
        var content = inner.RawImage("flesh").Named("content").At(0, 22).NoHit();
        var raw = content.Get<RawImage>();
        raw.Texture = fleshArt.ToTexture((int)(fleshArt.Size.x / PixelsPerUnit), (int)(fleshArt.Size.y / PixelsPerUnit));
        foreach (var (i, at) in new Vector2[] { (-260, 120), (-120, 150), (20, 110), (160, 150), (290, 110), (-180, 20), (-40, 40), (100, 20), (230, 30), (-90, -70), (60, -80), (0, -150) }.Index())
            content.Image("seed").At(at).Turned(Rand.Float(-30, 30)).NoHit();
        content.Add(new EatWatermelonController { tmpTexPointCount = raw.Texture.CountOpaque(0.01f) });
        foreach (var (side, sign) in new[] { ("leftHand", -1f), ("rightHand", 1f) })
        {
            // Fair hands like his face; the sleeve takes over at the cuff.
            var hand = slice.Image("handHoldLight").Named(side).At(sign * 340, -120).Scaled(sign * -0.4f, 0.4f).Turned(sign * -30).NoHit();
            hand.Child("point1").At(Hands.Point("handHold", "cuff") * 0.8f);
        }
    }
}

sealed class EatWatermelonWalkthrough : Walkthrough<EatWatermelonPage>
{
    protected override void Play()
    {
        var flesh = page._eatWatermelon;
        var mouth = Root["humanBundle/human/mouth/mouth2"];
        Press(Root["humanBundle/watermelon"]);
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
            Vector2 shift = ((Vector2)mouth.Position - (Vector2)flesh.Node.ToWorld(local)) * Screen.UnitsPerWorldUnit;
            MoveBy(shift * 2, speed: 900);
            Wait(0.35f);
        }
    }
}
