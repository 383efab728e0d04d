namespace Plinkaroo.Levels.PrepareBento;

sealed class PrepareBentoWalkthrough : Walkthrough<PrepareBentoPage>
{
    protected override void Play()
    {
        // Carry each piece into its compartment; the plum goes on its spot on the rice.
        var places = new Dictionary<string, Vector2>
        {
            ["onigiri1"] = (-450, 540),
            ["onigiri2"] = (-160, 540),
            ["eggRoll"] = (190, 480),
            ["karaage"] = (450, 480),
            ["broccoli"] = (180, 80),
            ["tomato"] = (460, 80),
        };
        foreach (var (name, at) in places)
            Carry(page.Node[name], at);
        Carry(page.Node["plum"], page.Node["plumSpot"]);
    }
}
