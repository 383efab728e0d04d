/*
 * Keeps three raw sausages in the tray and launches them in turn. OnCreate reads the poses and
 * fills the three slots; each tap takes the head of the list, reparents it and lets its jump end
 * in StartFire, which begins the grilling. Replacements join the tail of the list, so the launch
 * order and the slot to refill stay in step.
 */
namespace Plinkaroo.Levels.GrilledSausage;

/// <summary>The tray of raw sausages. A tap sends the oldest onto the first free grill place; a fresh one slides in.</summary>
sealed class GSController : Controller<GrilledSausagePage>
{
    public Node GSPrefab = null!;
    public Vector3[] initialRotations = [(0, 0, 112), (0, 0, 117), (0, 0, 109)];
    public Vector3[] gsPoses = new Vector3[6];
    public Node GSParent = null!;
    public List<GSObjectController> sausages = [];
    /// <summary>
    /// Launches so far; modulo 3 it gives the slot just emptied. On the fourth launch it is 3, so
    /// slot 0 is refilled, from poses 0 (rest) and 1 (birth).
    /// </summary>
    public int sausageIndex;

    protected override void OnCreate()
    {
        GSPrefab = Node["GSobj"];
        GSParent = Node["GS"];
        var poses = Node["poses"];
        for (int i = 0; i < gsPoses.Length; i++)
            gsPoses[i] = poses[i].Position;
        for (int i = 0; i < 3; i++)
            GenerateAndMoveSausage(i);
    }

    public void InitGSObj()
    {
        for (int i = 0; i < 3; i++)
            GenerateAndMoveSausage(i);
    }

    public void GenerateAndMoveSausage(int sausageIndex)
    {
        var rest = gsPoses[2 * sausageIndex];
        var birth = gsPoses[2 * sausageIndex + 1];
        var sausage = GSPrefab.Clone(GSParent, birth);
        sausage.Active = true;
        sausage.LocalEuler = initialRotations[sausageIndex];
        sausages.Add(sausage.Get<GSObjectController>());
        sausage.ToBack();
        // The slide overshoots the rest pose by 1.5 along its own direction, then settles back.
        var d = ((Vector2)(rest - birth)).Normalized;
        sausage.MoveTo(rest + (d * 1.5f).WithZ(0), 0.2f).Then(sausage.MoveTo(rest, 0.2f));
    }

    public override void OnClick(PointerEvent e)
    {
        if (sausages.Count == 0)
            return;
        Vibrate();
        Node.KillTweens();
        Node.Scale = Vector3.One;
        Node.PunchScale((0.1f, 0.1f, 0.1f), 0.2f, 10, 1);
        // Nothing has been taken from the list yet, so with no free place the sausage keeps its
        // turn.
        if (page.GetFirstUnoccupiedTarget() is not { } place)
            return;
        var sausage = sausages[0];
        sausage.targetOccupiedPos6 = place;
        sausages.RemoveAt(0);
        sausage.Node.SetParent(page.GSParentTrans, keepWorldPose: true);
        sausage.Node.LocalTurnTo(0, 0.2f);
        _PlaySFX("so");
        sausage.Node.JumpTo(place.position.Position.WithZ(0), 3, 1, 0.3f).OnComplete(sausage.StartFire);
        GenerateAndMoveSausage(sausageIndex % 3);
        sausageIndex++;
    }
}
