namespace Plinkaroo.Levels.WearingMask;

[Template("WearingMaskPage")]
sealed class WearingMaskScene : LevelScene<WearingMaskPage>
{
    /// <summary>Page height of the counter's top, where the mask lies and falls back to.</summary>
    const float CounterTop = -960;

    /// <summary>Where the mask lies on the counter at the opening.</summary>
    const float MaskRestX = 170;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var player = BuildPlayer(page);
        BuildGerms(page);
        page.Image("counter").At(0, -1120).NoHit();
        page.Image("manHands").At(0, -950).NoHit();
        page.Image("maskBox").At(-250, -872).NoHit();

        var barriers = page.Child("barriers");
        barriers.Child("bottom").Sized(1600, 100).At(0, CounterTop - 50).Body(BodyType.Static).BoxCollider();
        barriers.Child("left").Sized(100, 2560).At(-770, 0).Body(BodyType.Static).BoxCollider();
        barriers.Child("right").Sized(100, 2560).At(770, 0).Body(BodyType.Static).BoxCollider();

        var mask = BuildMask(page);
        var drops = page.Child("waterDropPool");
        drops.Image("spit").Named("waterDropPrefab").Body(BodyType.Kinematic, mass: 1).Hide();

        mask.CelebratesOnWin(delay: 0.3f);
        page.FirstMoveHint(mask, player["leftPoint"]);
    }

    /// <summary>The man, standing behind the counter from the chest up; his face parts and the points the loops use.</summary>
    static Node BuildPlayer(Node page)
    {
        // The pivot at his feet lets a cough hunch him up from the counter.
        var player = page.Image("man").Named("player").Pivoted(0.5f, 0).At(0, -1180).NoHit();
        // Children count from the middle of the man's picture, which lies at page height -350.
        var eyes = (x: 150f, y: 390f);
        foreach (var (name, side) in new[] { ("leftEye", -1), ("rightEye", 1) })
        {
            var eye = player.Child(name).At(side * eyes.x, eyes.y);
            var squeezed = eye.Image("eyeSqueeze");
            var open = eye.Image("eyeOpen").Hide();
            if (side > 0)
            {
                squeezed.Mirrored();
                open.Mirrored();
            }
        }
        player.Image("browsStrain").Named("eyeBrow1").At(0, 495);
        player.Image("browsEasy").Named("eyeBrow2").At(0, 510).Hide();
        player.Image("coughMouth").Named("mouth").At(0, 115);
        foreach (var (name, side) in new[] { ("leftPoint", -1), ("rightPoint", 1) })
            player.Child(name).At(side * 432, 278).Image("earRing").Named("ring").Faded(0.9f);
        player.Child("leftDownPoint").At(-330, 110);
        player.Child("rightDownPoint").At(330, 110);
        player["leftPoint/ring"].ScaleTo(1.15f, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        player["rightPoint/ring"].ScaleTo(1.15f, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        return player;
    }

    /// <summary>Germs in the air round him, clear of his face and ears however they wander.</summary>
    static void BuildGerms(Node page)
    {
        var dusts = page.Child("dusts").NoHit();
        (float x, float y, int kind, float turn)[] germs =
        [
            (-640, 620, 1, 12), (620, 680, 2, -18), (-300, 770, 3, -8), (320, 770, 4, 15),
            (-660, 160, 2, 20), (660, 200, 1, -10), (-640, -560, 4, -15), (640, -600, 3, 8),
        ];
        foreach (var (x, y, kind, turn) in germs)
            dusts.Image($"germ{kind}").At(x, y).Turned(turn).NoHit();
    }

    /// <summary>The mask, lying on the counter, with its two ear loops and their anchors.</summary>
    static Node BuildMask(Node page)
    {
        var holder = page.Child("maskHolder").Stretch();
        var mask = holder.HitArea("mask", 560, 340).At(MaskRestX, CounterTop + 150)
            .Body(BodyType.Dynamic, gravity: 4, freezeRotation: true).BoxCollider(520, 300)
            .With<UIItemPointerLocker>();
        foreach (var (side, name) in new[] { (-1, "Left"), (1, "Right") })
        {
            var anchor = holder.Child($"mask{name}Point").At(MaskRestX + side * 300, CounterTop + 160);
            var top = mask.Child($"{name}Top").At(side * 244, 112).Turned(side * -90);
            var bottom = mask.Child($"{name}Bottom").At(side * 244, -112).Turned(side * -90);
            var low = name.ToLowerInvariant();
            EarString(mask, $"{low}Line1", top, anchor, 1);
            EarString(mask, $"{low}Line2", bottom, anchor, -1);
        }
        mask.Image("maskArt").NoHit();
        mask.Add<WearingMaskMaskController>();
        return mask;
    }

    static void EarString(Node mask, string name, Node maskPoint, Node outerPoint, int outerDir) =>
        mask.Child(name).Line(Color.Hex("fdfbf5"), 16).Inked(5).With<ACELineRenderer>()
            .With(new WearingMaskLineController { _maskPoint = maskPoint, _outerPoint = outerPoint, _outerDir = outerDir });
}
