namespace Plinkaroo.Levels.PullingClothes;

[Template("PullingClothesPage")]
sealed class PullingClothesScene : LevelScene<PullingClothesPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The laundry basket, where the jumper lands when it comes off.
        page.Image("basket").Named("basket").At(-520, -1010).NoHit();
        page.Image("jumperHeap").Named("jumperHeap").At(-520, -900).NoHit().Cheers(0.3f);

        var boy = page.Child("Boy").At(0, -80);
        // The cheer keeps off him, round him rather than over his tummy and shorts.
        InFrame(boy, "boyBody").NoHit().IsAFace(420);

        var hair = boy.Child("Hair").At(0, 155);
        var cap = hair.Image("hairCap").Named("Main").NoHit();
        foreach (var (x, y, turn) in new (float, float, float)[] { (-230, 60, 40), (-120, 140, 20), (0, 165, 0), (120, 140, -20), (230, 60, -40) })
            cap.Image("tuft").At(x, y).Turned(turn).NoHit();

        // The head sits low on his shoulders, so that the neck shows no more than a short neck when the collar lifts his chin.
        var head = boy.Child("Head").At(0, -95);
        // The top of the head stays put; bones 3 and 4 are the cheeks that the collar pushes up.
        var skin = head.Bent("headSkin").Named("Main");
        skin.Bones((-200, 300), (200, 300), new Vector2(-1.6121f, -1.1888f) * PullingClothesPage.FaceUnit,
            new Vector2(1.6121f, -1.1888f) * PullingClothesPage.FaceUnit);

        var squeezed = head.Child("DragFace").NoHit();
        squeezed.Image("squeezedEyes").At(0, 50).NoHit();
        squeezed.Image("squeezedMouth").NoHit().Between(skin["bone_3"], skin["bone_4"]);

        var relaxed = head.Child("NormalFace").NoHit().Hide();
        relaxed.Image("browsUp").At(0, 150).NoHit();
        foreach (var (name, x) in new[] { ("LeftEye", -100f), ("RightEye", 100f) })
            relaxed.Image("eyeWhite").Named(name).At(x, 40).NoHit().Image("pupil").Named("Black").NoHit();
        relaxed.Image("laugh").At(0, -100).NoHit();

        // The shirt bends on four bones from the neck hole up to the hem; it is taken anywhere above his face.
        var shirt = head.Child("Clothes").With<PullingClothesController>();
        shirt.Bent("shirt").Named("Main").Bones((0, -120), (0, 230), (0, 480), (0, 700));
        var grip = shirt.HitArea("grip", 640, 600).At(0, 540);
        // Chevrons either side of where the finger takes it, so that the hand never hides them.
        foreach (var x in new[] { -190f, 190f })
            shirt["Main/bone_4"].Image("pullArrows").Named("arrows").At(x, -60).Scaled(0.7f).NoHit();
        var pullTo = head.Child("pullTo").At(0, 900);

        // The rain shower hangs on its arm from the pipe at the right, tilted at his head, and comes on once he is free: it
        // jets from every hole, and its water falls in front of him, onto his hair and face.
        var shower = page.Child("Shower").At(537, 660).Turned(-36);
        shower.Image("showerHead").NoHit().SmilesOnWin("showerOn");
        shower.Image("drip").Named("Drip").At(0, -60).NoHit().Trail(Hue.Sky, 18, 0.03f).Hide();

        page.FirstMoveHint(grip, pullTo);
    }

    /// <summary>A sprite drawn in the boy's frame, put where its view box lies in it.</summary>
    Node InFrame(Node boy, string name)
    {
        var sprite = Art[name];
        return boy.Image(name).At((0.5f - sprite.Pivot.x) * sprite.Size.x, (0.5f - sprite.Pivot.y) * sprite.Size.y);
    }
}
