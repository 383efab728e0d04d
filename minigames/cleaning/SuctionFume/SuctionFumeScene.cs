/*
 * Builds the level's nodes and gives the page those it works with, among them the fume spawner,
 * the pipe and the steaks. BuildTable lays out the steaks, and Pipe assembles the extractor and
 * ties its controller to the nozzle and to the range that bounds it. The win panel is built along
 * with them, but hidden.
 */
namespace Plinkaroo.Levels.SuctionFume;

[Template("SuctionFumePage")]
sealed class SuctionFumeScene : LevelScene<SuctionFumePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildTable(page.Child("table").At(0, -640));
        Page._rtLimit = page.Child("limitRange").Sized(1140, 1400).At(0, 0);
        Page.fumes = page.Spawner("fumes", puff =>
        {
            puff.Image("smoke").Sized(560, 504).NoHit();
            // Negative gravity makes a puff rise, and the drag slows it.
            puff.Body(gravity: -0.35f, drag: 2, freezeRotation: true).CircleCollider(130);
            puff.Effector(new PointEffector { Force = 5 }).With<SuctionFumeController>();
        });
        Page.pipe = Pipe(page);
        var panel = page.Child("winPanel").Sized(1400, 2000).Hide();
        panel.Image("verovJoy").At(0, 130).Scaled(1.2f);
        var plate = panel.Image("served").At(0, -300);
        foreach (var (i, spot) in new Vector2[] { (-250, -250), (250, -250), (0, -470) }.Index())
            plate.Image("steakDone").At(spot).Turned(12 - i * 14).Scaled(1.15f);
    }

    void BuildTable(Node table)
    {
        table.Image("brazier");
        var plate = table.Child("plate").At(0, 130);
        Vector2[] spots = [(-250, 70), (250, 70), (0, -120)];
        // Keeps the done pictures, not the raw steaks beneath them; each starts invisible. The
        // turns come to 10, -2 and -14 degrees.
        Page._meatArray = [.. spots.Select((spot, i) => plate.Image("steak").Named($"meat{i + 1}").At(spot).Turned(10 - i * 12).Image("steakDone").Faded(0))];
        Page._rtFumeGenRange = table.Child("fumeRange").Sized(940, 300).At(0, 180);
    }

    static SuctionFumePipeController Pipe(Node page)
    {
        var range = page.Child("pipeLimitRange").Sized(1000, 1150).At(0, 275);
        var pipe = page.Child("pipe").At(0, 600).Scaled(0.9f).Ordered(20, SortingLayer.GameUI);
        // The controller finds this node by its name and the walkthrough finds the hood by its
        // path, so a rename must reach both.
        var model = pipe.Child("model");
        model.Image("duct").Tiled().Sized(240, 2000).At(0, 1100).ReachesInFromEdge();
        model.Image("hood");
        // Pulls where the puffs' own effectors push, and stays off until the controller is
        // grabbed.
        var nozzle = model.Child("pointer").At(0, -170).CircleCollider(400, at: (0, -100)).Effector(new PointEffector { Force = -40, Enabled = false });
        return pipe.Add(new SuctionFumePipeController { _rtPointer = nozzle, _rtPipeLimitRange = range });
    }
}
