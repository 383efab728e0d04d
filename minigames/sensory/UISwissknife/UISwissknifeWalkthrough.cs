namespace Plinkaroo.Levels.UISwissknife;

sealed class UISwissknifeWalkthrough : Walkthrough<UISwissknifePage>
{
    /// <summary>How far out along a tool the finger takes it, in world units.</summary>
    const float Reach = 380 / 82.05f;

    protected override void Play()
    {
        // Tool by tool, in the order of the dots on their rivets: take it near its tip and swing it out.
        var tools = All<Item_SwissknifeController>().OrderBy(t => int.Parse(t.Number)).ToList();
        foreach (var tool in tools)
        {
            Vector3 pivot = tool.Node.Position;
            float from = tool.Node.LocalAngle, open = Item_SwissknifeController.Range(tool.Direction).open;
            Press(pivot + (Vector3)(Vector2.Up.Rotated(from) * Reach));
            Trace([.. Enumerable.Range(1, 4).Select(i =>
                pivot + (Vector3)(Vector2.Up.Rotated(Maths.LerpAngle(from, open, i / 4f)) * Reach))]);
            Release();
            Wait(0.3f);
        }
    }
}
