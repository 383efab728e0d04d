/*
 * Runs a cord that gets longer as the player drags it, and lights a garland in step. Each starting
 * child gets a PointMono, which moves its segment with the pointer and calls GenSeg for a long
 * enough pull. GenSeg adds links next to the anchor until the limit is passed, then Snap sets
 * isLaunch, which ends the growth, and tells the page to light the rocket. LanternGarland only
 * reads Paid.
 */
namespace Plinkaroo.Levels.RocketMonkey;

/// <summary>The cord: an anchor, and a chain of segments that grows at the anchor's end as it is pulled.</summary>
sealed class RocketFireLineController : Controller<RocketMonkeyPage>
{
    const int MostSegments = 100;

    public bool isLaunch;
    int count;

    /// <summary>How far towards the snap the cord has been pulled, from 0 to 1.</summary>
    public float Paid => isLaunch ? 1 : MathF.Min(1, count / (float)MostSegments);
    Body firstRb = null!;
    Node nextConnect = null!;

    /// <summary>The world height above which a segment cannot be dragged.</summary>
    float maxY;

    protected override void OnCreate()
    {
        foreach (var segment in Node.Children)
            segment.Add<PointMono>();
        // The order of the children matters: the anchor must come first and the segment tied to it
        // second.
        firstRb = Node[0].Get<Body>();
        nextConnect = Node[1];
        maxY = page.Node["Rocket/Down"].Position.y;
    }

    void GenSeg()
    {
        if (isLaunch)
            return;
        // The count is tested before it grows, so calls 1 to 101 each add a segment and call 102
        // snaps the cord; Paid has already reached 1 at 100.
        if (count > MostSegments)
        {
            Snap();
            return;
        }
        Vibrate(18);
        _PlayRandomSFX("chuanlianda", "chuanlianda2");
        count++;
        var copy = nextConnect.Clone(Node).Named("Seg").Turned(0);
        // The copy goes in between: anchor to A becomes anchor to copy to A, and the next copy
        // will go between the anchor and this one.
        nextConnect.GetAll<Joint>().ForEach(joint => joint.Connected = copy.Get<Body>());
        copy.GetAll<Joint>().ForEach(joint => joint.Connected = firstRb);
        nextConnect = copy;
    }

    void Snap()
    {
        isLaunch = true;
        _PlaySFX("shengziduan");
        page.ReadyLaunch();
        firstRb.Type = BodyType.Dynamic;
    }

    sealed class PointMono : Controller
    {
        /// <summary>Screen pixels of downward pull that pay out one segment.</summary>
        const float Stretch = 40;

        const float LowestY = -30;

        RocketFireLineController controller = null!;
        Vector3 posDelta;
        Vector2 startPos;
        bool isOK;

        protected override void OnCreate() => controller = Node.InParents<RocketFireLineController>();

        protected override void OnFrame()
        {
            if (Node.TryGet(out Line? lr) && Node.GetOrNull<SpringJoint>()?.Connected is { } joined && joined.IsAlive())
                lr.SetPoints(Node.Position, joined.Node.Position);
            if (Node.Position.y < LowestY)
                Node.Destroy();
            if (controller.isLaunch && !isOK && Node.Position.y > Input.World.y - 0.5f)
            {
                isOK = true;
                Node.MoveTo(Input.World, 0.1f);
            }
        }

        protected override void OnPress()
        {
            if (IsGameLevelPaused || isOK)
                return;
            posDelta = Node.Position - Input.World;
            startPos = Input.Position;
        }

        protected override void OnPressDrag()
        {
            if (IsGameLevelPaused || isOK)
                return;
            var wanted = Input.World + posDelta;
            Node.Get<Body>().MovePosition((wanted.x, MathF.Min(wanted.y, controller.maxY)));
            // The pointer must be lower than at the last payout and over 40 pixels from it in a
            // straight line, so 30 across and 30 down (about 42) is enough. One drag event pays
            // out one segment at most.
            if (Input.Position.y >= startPos.y || Vector2.Distance(Input.Position, startPos) <= Stretch)
                return;
            startPos = Input.Position;
            controller.GenSeg();
        }
    }
}

/// <summary>Lights the lanterns in turn as the cord pays out, so the pull shows where it is heading.</summary>
sealed class LanternGarland : Controller<RocketMonkeyPage>
{
    RocketFireLineController cord = null!;
    int lit;

    protected override void OnStart() => cord = page.Node["Line"].Get<RocketFireLineController>();

    protected override void OnFrame()
    {
        if (cord.Paid > 0)
            page.Node["pullCue"].Hide();
        // Rounded down: with six lanterns, a count of 16 gives 0.96 and lights none, while 17
        // gives 1.02 and lights the first.
        var due = (int)(cord.Paid * Node.Children.Count);
        while (lit < due)
        {
            var lantern = Node[lit++];
            lantern["off"].Hide();
            lantern["on"].Show();
            lantern.Scale = Vector3.One * 1.25f;
            lantern.ScaleTo(1, 0.25f);
        }
    }
}
