namespace Plinkaroo.Levels.balloonInflation;

[Template("balloonInflationPage")]
sealed class balloonInflationScene : LevelScene<balloonInflationPage>
{
    /// <summary>The tip of the nozzle, where a balloon's neck sits.</summary>
    static readonly Vector2 Nozzle = (-250, -430);

    /// <summary>The pump's foot, the bottom of its handle's rectangle.</summary>
    static readonly Vector2 PumpFoot = (396, -1110);

    const float FloorTop = -1130;

    static readonly (string Hue, Vector2 At, float Angle)[] Flats = [("Red", (-550, -1075), 62), ("Yellow", (-230, -1080), -58), ("Teal", (75, -1075), 66)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, FloorTop - 60).Sized(1440, 120).Body(BodyType.Static).BoxCollider().Tagged("poker");
        // She stands back by the wall, so the stand, the hose and a balloon swelling on the nozzle pass in front of her.
        var grandma = page.Person("grandmaCalm", (-505, -775)).Scaled(0.6f);
        var pumb = page.Child("pumb");
        pumb.Child("start").At(PumpFoot + (-160, 50));
        pumb.Child("middle").At(0, -600);
        var hose = page.Child("hose").NoHit().Rope(Hue.Blue, 40, Vector2.Zero, Vector2.Zero);
        page.Image("stand").At(Nozzle.x, Nozzle.y - 266).NoHit();

        var seat = page.Child("balloonReadyPosition").At(Nozzle + (0, 155)).Sized(120, 120);
        seat.Body(BodyType.Static).BoxCollider(60, 60, at: (0, -145)).AsTrigger().Tagged("ball").With<BallReadyPos>();
        page.Image("flatRed").Named("seatMark").At(seat.Anchored).NoHit().Get<Image>().Sprite = page.Art["flatRed"].EmptyPlace();
        var inflating = Flats.Select((flat, i) => BuildInflating(page, flat.Hue, i)).ToArray();

        var pump = page.HitArea("pump", 648, 864).Pivoted(0.5f, 0).At(PumpFoot);
        // The rod runs from inside the barrel up to the bar, and so grows and shrinks with the rectangle.
        var rod = pump.Image("rod").NoHit();
        rod.AnchorMin = (0.5f, 0);
        rod.AnchorMax = (0.5f, 1);
        rod.OffsetMin = (-22, 140);
        rod.OffsetMax = (22, 0);
        pump.Image("handle").AnchoredTo(0.5f, 1).Pivoted(0.5f, 0.5f).At(0, 0);
        var pipe = pump.Child("pipe");
        // The hose is laid once, from where the handle's rectangle stands at the start.
        var middleOfPump = PumpFoot + (0, 432);
        pipe.Child("middle2").At(new Vector2(-300, -700) - middleOfPump);
        pipe.Child("end").At(Nozzle + (-14, -150) - middleOfPump);
        pump.Add(new balloonInflationController { LineR1 = hose });
        page.Image("pumpBase").At(PumpFoot + (0, 125)).NoHit();
        page.Image("pumpArrow").Named("pumpHint").At(PumpFoot + (-300 + 560, 560)).Scaled(0.7f).NoHit().Hide();

        Page.AllReady = [.. Flats.Select((flat, i) => BuildFlat(page, flat.Hue, flat.At, flat.Angle, i))];
        Page.allBalloon = inflating;
        Page.air = page.Child("airs").NoHit().Image("air").Scaled(0.9f).Hide();
        // She is delighted each time a balloon is blown full and floats off.
        grandma.SmilesOnWin().With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => inflating.Count(b => b[0].Scale.x > 1), joy = "grandmaWow" });
        page.FirstMoveHint(Page.AllReady[0], to: seat);
    }

    /// <summary>The balloon on the nozzle as it fills; its neck stays on the nozzle's tip as it grows.</summary>
    static Node BuildInflating(Node page, string hue, int order)
    {
        var balloon = page.Child($"balloon{order + 1}").At(Nozzle).NoHit().Hide();
        balloon.Image($"full{hue}").Pivoted(0.5f, 0.01f).Scaled(0.5f);
        balloon.Image("ribbon").Named("ribbon").Pivoted(0.5f, 1).At(0, 6).Hide();
        return balloon;
    }

    static Node BuildFlat(Node page, string hue, Vector2 at, float angle, int order)
    {
        var flat = page.Image($"flat{hue}").Named($"flat{order + 1}").At(at).Turned(angle);
        flat.Body(BodyType.Static, gravity: 0).PolygonCollider((-81, -148), (81, -148), (108, 81), (0, 162), (-108, 81)).AsTrigger();
        flat.Add(new ballloonChangeController { order = order });
        flat.Child("down").At(0, -145).Sized(80, 50).BoxCollider().AsTrigger().With<ballooninflationDownTriggerController>();
        return flat;
    }
}
