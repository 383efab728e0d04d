namespace Plinkaroo.Levels.LawnShredder;

[Template("LawnShredderPage")]
sealed class LawnShredderScene : LevelScene<LawnShredderPage>
{
    /// <summary>The garden waste on the potting bench and the crate, each with its feeding end on the left.</summary>
    static readonly (string Sprite, Vector2 At)[] Items =
    [
        ("branch", (-380, 830)), ("sunflower", (380, 830)), ("pine", (-380, 540)), ("rose", (380, 540)), ("corn", (410, 205)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Sized(1440, 2560);
        root.Image("bench").At(0, 490).NoHit();
        root.Image("crate").At(430, 20).NoHit();
        var machine = root.Child("machine").At(-170, -330).Sized(1000, 1000);
        root.Image("heap").Named("heap").Pivoted(0.5f, 0).At(-170, -1150).Scaled(0.3f).NoHit();
        machine.Image("machineBack").NoHit();
        // The machine is drawn over the pieces, which go into it.
        var front = machine.Image("machine").NoHit();
        front.Depth(6);
        machine.Image("gear").Named("gear_L").At(-250, -130).NoHit().Depth(7);
        machine.Image("gear").Named("gear_R").At(250, -130).NoHit().Depth(7);
        // The lamp on the hopper lights up green when the work is done.
        machine.Image("lamp").At(380, 385).Scaled(0.8f).NoHit().Depth(7).SmilesOnWin("lampOn");
        machine.Child("pos").At(0, 320);
        machine.Child("bornPosL").At(-70, -440);
        machine.Child("bornPosR").At(70, -440);

        foreach (var (sprite, at) in Items)
        {
            var item = root.Child(sprite).At(at).Sized(500, 250);
            item.Image(sprite).Sized(500, 250).Filled(Fill.FromRight, 1);
            item.Depth(3).Add<LawnShredderController>();
        }

        page.Child("parPool").Image("par1").Named("par").NoHit().Body(gravity: 3, mass: 2, simulated: false).CircleCollider(20).AsTrigger().Hide();
        var rice = page.Child("ricePool").Child("rice").Sized(100, 72).Body(gravity: 2, mass: 1, simulated: false).CircleCollider(16).AsTrigger();
        foreach (var look in new[] { "rice1", "rice2", "rice3" })
            rice.Image(look).NoHit().Hide();
        rice.Hide();
        Page.parSprites = [Art["par1"], Art["par2"], Art["par3"], Art["par4"]];

        machine.CelebratesOnWin(delay: 0.3f);
        // The fresh soil goes straight into pots on the emptied bench, and seedlings come up in them.
        page.Cheer("seedlings", (0, 855));
        page.Cheer("seedlings", (0, 565), delay: 0.2f);
        // The boy waits by the heap and gasps each time another piece goes down.
        page.Person("kidCapCalm", (500, -1150)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f }).Add(new RejoicesAsItGrows { count = () => Page.count, joy = "kidCapWow" });
        page.FirstMoveHint(root["corn"], machine["pos"]);
    }
}
