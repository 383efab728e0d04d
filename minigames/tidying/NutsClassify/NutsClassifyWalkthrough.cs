namespace Plinkaroo.Levels.NutsClassify;

sealed class NutsClassifyWalkthrough : Walkthrough<NutsClassifyPage>
{
    protected override void Play()
    {
        // Row by row from the top, each nut goes to the next free place in the lane with its picture.
        var filled = new int[NutsClassifyPage.Kinds.Length];
        foreach (var nut in All<NutsClassifyController>().OrderByDescending(n => n.Node.Position.y).ThenBy(n => n.Node.Position.x).ToList())
        {
            int kind = Array.FindIndex(NutsClassifyPage.Kinds, k => nut.Node.Name.StartsWith(k, StringComparison.Ordinal));
            string slot = NutsClassifyScene.SlotName(kind, filled[kind]++);
            var place = Root.Descendants().First(node => node.Name == slot);
            // Held by its lower edge, so the fingers do not hide which nut goes where.
            Press(((Spot)nut).Offset((0, -50)));
            MoveTo(((Spot)place).Offset((0, -50)));
            Release();
            Wait(0.15f);
        }
    }
}
