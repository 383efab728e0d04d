namespace Plinkaroo.Levels.UISwissknife;

sealed class UISwissknifeWalkthrough : Walkthrough<UISwissknifePage>
{
    /// <summary>How far out along a tool the finger takes it, in world units.</summary>
    const float Reach = 330 / 82.05f;

    protected override void Play()
    {
        // Tool by tool, in the order the dashed swing shows: take it near its tip and swing it out.
        var tools = All<Item_SwissknifeController>().OrderBy(t => int.Parse(t.Number)).ToList();
        foreach (var tool in tools)
        {
            Until(() => page.Count == int.Parse(tool.Number) - 1);
            Vector3 pivot = tool.Node.Position;
            float from = tool.Node.Angle;
            float open = from - tool.Node.LocalAngle + Item_SwissknifeController.Range(tool.Direction).open;
            Press(pivot + (Vector3)(Vector2.Up.Rotated(from) * Reach));
            Trace([.. Enumerable.Range(1, 4).Select(i =>
                pivot + (Vector3)(Vector2.Up.Rotated(Maths.LerpAngle(from, open, i / 4f)) * Reach))]);
            Release();
            Wait(0.3f);
        }
    }
}
