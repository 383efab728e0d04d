namespace Plinkaroo.Levels.SpreadJam;

[Template("SpreadJamPage")]
sealed class SpreadJamScene : LevelScene<SpreadJamPage>
{
    static readonly Vector2 PlateAt = (-333, 250), BreadAt = (-30, -300), BreadSize = (820, 820);

    /// <summary>The slice is drawn a little smaller than its picture, so that it sits well beside the toddler.</summary>
    const float BreadScale = 0.86f;

    /// <summary>Where the knife's blade works and where it touches the plate, from the knife's middle.</summary>
    static readonly Vector2 BladeAt = (-150, -6), TipAt = (-240, 0);

    /// <summary>The blade's print on the bread.</summary>
    static readonly BrushShape Blade = BrushShape.Ellipse(115, 55);

    /// <summary>Bits of fruit in the jam, from the slice's middle.</summary>
    static readonly Vector2[] Bits =
    [
        (-230, 190), (-40, 250), (170, 200), (-280, 20), (-90, 60), (120, 40), (270, 70),
        (-220, -150), (-20, -110), (200, -130), (-140, -270), (90, -260), (250, -250), (0, 130),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The open jar that the jam was spooned out of, behind the plate, and the rest of the toddler's breakfast.
        page.Image("jar").At(PlateAt.x - 205, PlateAt.y + 200).NoHit();
        page.Image("lid").At(PlateAt.x + 10, PlateAt.y + 170).NoHit();
        page.Image("cup").At(530, -170).Scaled(1.1f).NoHit();
        page.Image("banana").At(-480, -830).Turned(-10).Scaled(1.3f).NoHit();

        var plate = page.Image("plate").At(PlateAt);
        plate.BoxCollider(460, 200).AsTrigger();
        var heap = plate.Image("jamHeap").Named("jam").At(10, 20).NoHit();
        plate.HitTarget = false;

        page.Image("board").At(BreadAt.x, BreadAt.y - 30 * BreadScale).Scaled(BreadScale).NoHit();
        // The slice wobbles and pops at its own scale of 1, inside a smaller holder.
        var bread = page.Child("breadHolder").At(BreadAt).Sized(BreadSize).Scaled(BreadScale).Child("bread").Sized(BreadSize);
        bread.Image("breadBase").NoHit();
        var bits = bread.Child("liCollection");
        foreach (var (i, at) in Bits.Index())
            bits.Image($"berry{i % 3 + 1}").At(at).Turned(i * 47 % 360).NoHit().Hide();
        var cover = bread.RawImage("breadTop").Named("jam").NoHit();
        var jam = cover.Add(new SpreadJamJamController { liCollection = bits });

        var knife = page.Child("knife").At(SpreadJamKnifeController.Rest).Sized(640, 190).Scaled(0.9f);
        knife.Image("knifeArt").Sized(640, 190).NoHit();
        var dollop = knife.Image("dollop").Named("jam").At(BladeAt.x - 10, 42).NoHit().Hide();
        var tip = knife.Child("touchPoint").At(TipAt).Sized(100, 100);
        tip.CircleCollider(50).AsTrigger().Body(BodyType.Kinematic);
        var swip = knife.Child("swipPoint").At(BladeAt).Sized(230, 90);
        knife.HitArea("grip", 640, 200);
        var handle = knife.Child("handle").At(170, 0).Sized(260, 130);
        var knifeCtrl = knife.Add(new SpreadJamKnifeController
        {
            _brush = Blade,
            _rtJam = dollop,
            _touchCollider = tip.Get<Collider>(),
            _rtSwipPoint = swip,
        });

        Page._rtPlate = plate;
        Page._rtPlateJam = heap;
        Page._plateCollider = plate.Get<Collider>();
        Page._knifeController = knifeCtrl;
        Page._rtBread = bread;
        Page._jamController = jam;

        page.Person("toddlerCalm", (470, -1240)).Scaled(0.74f).NoHit().SmilesOnWin();
        bread.CelebratesOnWin(delay: 0.3f);
        knifeCtrl.Node.PutsAwayOnWin();

        page.FirstMoveHint(handle, to: plate);
    }
}
