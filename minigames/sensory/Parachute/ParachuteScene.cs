namespace Plinkaroo.Levels.Parachute;

[Template("ParachutePage")]
sealed class ParachuteScene : LevelScene<ParachutePage>
{
    /// <summary>The diver's middle, the cord's end at her hip and the handle's resting place, from the middle of "people".</summary>
    const float PivotBelow = 1000;

    static readonly Vector2 ModelAt = (0, 120), HipAt = (90, -120), HandleAt = (300, -100);

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildClouds(page.Child("cloudCollection").Sized(1700, 3400).NoHit().ReachesInFromEdge());

        // The diver and her chute turn and grow about a point well below the screen, so that the jolt up and the drift back down
        // under the open canopy keep all of it in view.
        var people = page.Child("people").AnchoredTo(0.5f, -PivotBelow / 2560).Sized(1440, 2 * (1280 + PivotBelow)).Pivoted(0.5f, 0);
        var model = people.Child("peopleModel1").At(ModelAt);
        model.Line(Color.Hex("ffc93c"), 20).Inked(6).With<ACELineRenderer>();
        // Her reach: the handle goes no farther than this from her, wherever the finger goes.
        model.BoxCollider(1400, 2200, at: (0, -500));
        model.Image("diverFall").Named("look").NoHit();
        model.Image("hair").At(0, 215).Pivoted(0.5f, 0.1f).NoHit();
        model.Image("mouth").At(0, 110).Scaled(0.8f).NoHit();
        var hip = model.Child("point").At(HipAt);

        people.Image("diverHang").Named("peopleModel2").At(0, -154).NoHit().Hide();

        // Packed until the cord is pulled: it grows up out of her pack and fills with air.
        var chute = people.Child("parachute").Sized(1000, 800).Pivoted(0.5f, 0).At(0, 200).Scaled(1, 0);
        chute.Image("chuteStream").Named("closed").Sized(1000, 800).NoHit();
        chute.Image("canopy").Named("open").Sized(1000, 800).NoHit().Hide();

        float hang = Vector2.SignedAngle(Vector2.Up, HandleAt - (ModelAt + HipAt));
        hip.Turned(hang);
        var handle = people.Image("handle").Named("handle").At(HandleAt).Turned(hang).With<ParachuteHandleController>();
        // The cord arrives at the handle from her side.
        handle.Child("point").At(0, -80).Turned(180);
        // A ring pulses round the handle until it is first grabbed.
        var ring = handle.Image("ring").Named("grabRing").Sized(300, 300).Tinted(Hue.Yellow).NoHit();
        ring.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        var arrow = page.Image("arrow").Named("pullHint").At(HandleAt + (190, -250)).Turned(145).Scaled(0.8f).NoHit();
        arrow.AnchorTo(arrow.Anchored + new Vector2(25, -35), 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        page.FirstMoveHint(handle, to: page.Child("pullTo").At(HandleAt + (300, -520)));
    }

    /// <summary>Clouds and wind streaks that rush up past her, wrapping round the long strip.</summary>
    static void BuildClouds(Node strip)
    {
        (float x, float y, float scale)[] clouds =
        [
            (-480, -1500, 1), (420, -1050, 0.8f), (-300, -450, 0.6f), (500, 150, 1.1f), (-520, 700, 0.9f), (300, 1250, 0.7f),
        ];
        foreach (var (x, y, scale) in clouds)
            strip.Image("cloud").At(x, y).Scaled(scale);
        foreach (var (i, x) in new float[] { -640, -380, 600, 660, -600, 420 }.Index())
            strip.Image("streak").At(x, -1600 + i * 560).Scaled(1, 0.6f + 0.2f * (i % 3));
        strip.Add(new UIChildLoopTool { IsVertical = true });
    }
}
