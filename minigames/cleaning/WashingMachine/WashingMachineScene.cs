/*
 * Builds the laundry and hands the page the nodes and controllers it drives. BuildMachine stacks
 * the parts at DrumPlace, fills the page's cloth list and sets its drum, while Build adds the
 * bubble spawner and the hidden win panel. Names such as winPanel and model must stay, because the
 * page looks its nodes up by them.
 */
namespace Plinkaroo.Levels.WashingMachine;

[Template("WashingMachinePage")]
sealed class WashingMachineScene : LevelScene<WashingMachinePage>
{
    const float DrumRadius = 410;

    static readonly Vector2 DrumPlace = (0, -150);
    static readonly string[] Washing = ["shirt", "sock", "dress", "shorts", "sweater", "mitten"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._rtWashingMachineBound = page.Child("washingMachineBound").Sized(1320, 1800).At(0, -130);
        BuildMachine(Page._rtWashingMachine = Page._rtWashingMachineBound.Image("machine").Named("washingMachine"));
        // It is mum's wash day: she waits by the machine and is glad of the clean clothes.
        page.Person("mumCalm", (515, -1225)).Scaled(0.5f).NoHit().SmilesOnWin();
        Page.bubbleCollection = page.Spawner("bubbleCollection", bubble => bubble.Body(gravity: -0.1f, mass: 5, drag: 7).Image("suds").NoHit());
        var panel = page.Child("winPanel").Sized(1440, 1700).At(0, -50).Hide();
        // The clean washing goes up on a clothes horse in the laundry.
        panel.Image("rack").At(0, -75).NoHit();
        panel.CelebratesOnWin(delay: 0.3f);
        foreach (var (row, clothes) in Washing.Chunk(3).Index())
        {
            var line = panel.Image("washingLine").At(0, 620 - row * 680);
            foreach (var (i, name) in clothes.Index())
            {
                // The pivot near the top lets the final stretch hang from the line; the middle
                // piece sits 20 lower than its neighbours.
                var model = line.Child(name).At((i - 1) * 440, i == 1 ? -26 : -6).Scaled(1.15f).Image(name).Named("model").Pivoted(0.5f, 0.9f);
                model.Image("peg").At(0, 160);
            }
        }
    }

    void BuildMachine(Node machine)
    {
        var handle = machine.Image("drum").Named("handle").At(DrumPlace);
        // The first point is repeated at the end to close the ring.
        machine.Child("wall").At(DrumPlace).ChainCollider([.. Ring(32, DrumRadius - 30), Ring(32, DrumRadius - 30).First()]);
        var cloths = machine.Child("cloths").At(DrumPlace);
        // Centres at 240 with colliders of 110 reach 350, inside the wall's 380.
        foreach (var (name, spot) in Washing.Zip(Ring(Washing.Length, 240)))
        {
            var cloth = cloths.Child(name).At(spot).Body(gravity: 2, mass: 20, drag: 3, angularDrag: 1).CircleCollider(110);
            // The 0.78 sits on a parent because the cloth's tween sets the model's own scale; the
            // tint is where its fade to white begins.
            var model = cloth.Child("size").Scaled(0.78f).Image(name).Named("model").Tinted(Color.Hex("d9c6ac"));
            var stains = model.Image(Art["stains"].Within(Art[name], Art[name].Rect, 8)).Named("dirtys");
            Page._cloths.Add(cloth.Add(new WashingMachineClothController { _imgModel = model, _dirty = stains }));
        }
        machine.Image("water").At(DrumPlace).BoxCollider(800, 400, at: (0, -200)).Effector(new BuoyancyEffector { Density = 3, SurfaceLevel = 0 });
        machine.Image("door").At(DrumPlace);
        machine.Image("turnRing").At(DrumPlace).TurnsWith(handle);
        // Half the square's side is 1.25 drum radii, the same reach that AdmitsHit allows.
        Page.drum = machine.HitArea("grip", 2.5f * DrumRadius, 2.5f * DrumRadius).At(DrumPlace).Add(new WashingMachineDrumController { _handle = handle });
    }
}
