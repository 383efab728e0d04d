/*
 * Builds the three cars, the two spawners and the spray gun on its hose. Each car starts hidden
 * with a mud film, two wheels and its lumps, and joins the page's list for the page to bring in
 * later. The gun's controller is handed the jet's picture and the point where it washes.
 */
namespace Plinkaroo.Levels.CarWashing;

[Template("CarWashingPage")]
sealed class CarWashingScene : LevelScene<CarWashingPage>
{
    /// <summary>The kinds of lump, which take turns.</summary>
    static readonly (string Name, string Sprite)[] Lumps = [("mud", "clod"), ("forceLeaves", "leaf"), ("mud", "clod"), ("twigs", "twig")];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // at this size a car that drives in is whole on screen by the time the player looks
        var cars = page.Child("carCollection").Scaled(0.72f);
        // The order of these calls is the order of washing, and also pairs each car with its place
        // in the page's LineUp, so the camper must stay third.
        BuildCar(cars, "runabout", (-380, -90), (60, 190), (400, -70), (-20, -120));
        BuildCar(cars, "pickup", (-420, -40), (150, 200), (440, -60), (-80, -110), (180, -100));
        BuildCar(cars, "camper", (-400, 170), (-30, 210), (420, -60), (-150, -90), (330, 160), (120, -110));
        cars.NoHit();
        Page.muds = page.Spawner("muds", "clod", scale: 0.6f);
        Page.waterDrops = page.Spawner("waterDrop", "droplet");
        BuildNozzle(page);
    }

    void BuildCar(Node cars, string sprite, params Vector2[] lumps)
    {
        // This is the car's place in the bay, which EnterScene reads before it drives the car in.
        var car = cars.Image(sprite).At(0, 90).Hide();
        var info = car.Add(new CarWashingInfo { dirty = car.Dirt().Named("carDirty").Add<CarWashingDirtyController>() });
        car.Image("shadow").At(0, -400).Sized(1300, 110);
        info._wheels = [car.Image("wheel").Named("wheel1").At(-350, -260), car.Image("wheel").Named("wheel2").At(350, -260)];
        var solidDirtys = car.Child("solidDirtys");
        foreach (var (i, place) in lumps.Index())
        {
            // The kinds go round by index, so the pickup's five lumps are mud, leaves, mud, twigs,
            // mud. CarWashingPieceInfo reads the name to tell mud and to set the strength.
            var (name, bit) = Lumps[i % Lumps.Length];
            var lump = solidDirtys.Child(name).At(place).Sized(150, 130);
            // Clods stay upright, while leaves and twigs turn with their place on the ring: one at
            // 90 degrees is turned 20.
            foreach (var spot in Ring(3, 36, Vector2.Zero))
                lump.Image(bit).At(spot).Turned(bit == "clod" ? 0 : spot.Angle - 70);
            info.soildDirtyList.Add(lump.Add<CarWashingPieceInfo>());
        }
        Page._carWashingList.Add(info);
    }

    static void BuildNozzle(Node page)
    {
        var hose = page.Child("hose");
        var gun = page.Child("sprayGun").At(200, -860).Sized(260, 480).Scaled(0.9f);
        var nozzle = gun.Child("nozzle");
        var jet = nozzle.Child("waterPar").At(0, 230).Scaled(0);
        jet.Image("jet").At(0, 190);
        // The jet's two pictures must stay its children 0 and 1, as the nozzle's flicker picks
        // them by index.
        jet.Image("jet").At(0, 190).Mirrored().Hide();
        jet.NoHit();
        nozzle.Image("gun").HitMargin(40);
        hose.Rope(Hue.Teal, 44).Through(gun.Child("inlet").At(0, -200), gun.Child("slack").At(-20, -420), page.Child("tap").At(-420, -1500));
        gun.PutsAwayOnWin(outOfFrame: true);
        gun.Add(new CarWashingNozzleController { _rtWaterPar = jet, _rtCleanPoint = gun.Child("cleanPoint").At(0, 540) });
    }
}
