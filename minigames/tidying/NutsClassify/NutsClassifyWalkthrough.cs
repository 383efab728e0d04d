namespace Plinkaroo.Levels.NutsClassify;

sealed class NutsClassifyWalkthrough : Walkthrough<NutsClassifyPage>
{
    protected override void Play()
    {
        // From the top of the heap down, each nut goes to the compartment with its faint picture.
        var filled = new int[NutsClassifyPage.Kinds.Length];
        foreach (var nut in All<NutsClassifyController>().OrderByDescending(n => n.Node.SiblingIndex).ToList())
        {
            int kind = Array.FindIndex(NutsClassifyPage.Kinds, k => nut.Node.Name.StartsWith(k, StringComparison.Ordinal));
            var mark = Root.Descendants().First(node => node.Name == $"mark{kind + 1}");
            int k = filled[kind]++;
            // Side by side across the compartment, round its picture.
            Vector2 offset = kind == 6 ? Vector2.FromAngle(90 + k * 120) * 80
                : Vector2.FromAngle(NutsClassifyScene.WedgeAngle(kind) + 90) * ((k % 2) * 2 - 1) * 75
                    + Vector2.FromAngle(NutsClassifyScene.WedgeAngle(kind)) * ((k / 2) * 2 - 1) * 60;
            Carry(nut, ((Spot)mark).Offset(offset));
            Wait(0.15f);
        }
    }
}
