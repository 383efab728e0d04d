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
            // Two by two across the compartment, round its picture, the outer pair wider apart as the wedge opens.
            Vector2 offset = kind == 6 ? Vector2.FromAngle(90 + k * 120) * 80
                : Vector2.FromAngle(NutsClassifyScene.WedgeAngle(kind) + 90) * ((k % 2) * 2 - 1) * (k < 2 ? 72 : 95)
                    + Vector2.FromAngle(NutsClassifyScene.WedgeAngle(kind)) * ((k / 2) * 2 - 1) * 65;
            // Held by its lower edge, so the fingers do not hide which nut goes where.
            Press(((Spot)nut).Offset((0, -45)));
            MoveTo(((Spot)mark).Offset(offset + (0, -45)));
            Release();
            Wait(0.15f);
        }
    }
}
