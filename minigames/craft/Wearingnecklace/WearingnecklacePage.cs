namespace Plinkaroo.Levels.Wearingnecklace;

/// <summary>
/// Press the bead pouch to pop out its eleven beads; then the string comes down. Drag each bead into one of the string's open
/// ends and pull it down along the string; let go, it slides down to the others. Won once all eleven are on: the ends close into
/// a necklace, which is laid in its gift box.
/// </summary>
sealed class WearingnecklacePage : UILevel
{
    public const int BeadCount = 11;

    /// <summary>The beads of the pouch, the last child first, as they pop out.</summary>
    public List<NeckLaceBeadController> beads = [];

    /// <summary>The running depth order of picked-up beads.</summary>
    public int depthOrder = 20;

    /// <summary>The presses that popped a bead, and the bead that the next press pops.</summary>
    public int index;

    public PocketController pocket = null!;

    /// <summary>The beads that have come down onto the string.</summary>
    public int count;

    /// <summary>The string is live and beads may be threaded.</summary>
    public bool isOk;

    public NecklaceLineController ropeCol = null!;

    protected override void OnCreate()
    {
        pocket = Node["pocket"].Add<PocketController>();
        beads = Node["pocket/objs"].Children.Select(child => child.Get<NeckLaceBeadController>()).Reverse().ToList();
        ropeCol = Node["rope"].Get<NecklaceLineController>();
        depthOrder = 20;
    }

    protected override void OnFrame()
    {
        // Shortcuts for trying the later stages on a desk.
        if (Input.KeyDown(Key.Space))
        {
            foreach (var bead in beads)
                bead.isOut = true;
            HandleAllObjOut();
        }
        if (Input.KeyDown(Key.K))
            WinAnim();
    }

    public void HandleIndex()
    {
        if (++index == BeadCount)
            HandleAllObjOut();
    }

    /// <summary>The pouch is empty and sinks away, and the string comes to the middle of the table and goes live.</summary>
    public void HandleAllObjOut()
    {
        pocket.Enabled = false;
        var bag = pocket.Node;
        var p = bag.Position;
        var up = bag.Up;
        Node.After(0.2f, () =>
            bag.MoveTo((p + up).WithZ(0), 0.1f).Then(bag.MoveTo((p - 30 * up).WithZ(0), 0.5f)));
        bag.LeavesTheScreen();
        _PlaySFX("shenzichuxian");
        var ropeImg = Node["ropeImg"];
        ropeImg.MoveTo(Vector3.Zero, 0.5f).OnComplete(() =>
        {
            ropeImg.Hide();
            ropeCol.GoLive();
            foreach (var bead in beads)
                bead.CreatTweener();
            isOk = true;
        });
    }

    /// <summary>Called 0.6 s after each bead is let go on the string; the eleventh closes the necklace.</summary>
    public void CheckWin()
    {
        if (++count == BeadCount)
            ropeCol.RotateRope();
    }

    /// <summary>The gift box comes to the middle, and the necklace, with its shadow, shrinks into it.</summary>
    public void WinAnim()
    {
        var box = Node["box"];
        var rope = ropeCol.Node;
        box.MoveTo(Vector3.Zero, 0.3f).OnComplete(() =>
        {
            var shadow = rope.Clone(rope);
            shadow.Scale = Vector3.One;
            shadow.LocalPosition = Vector3.Zero;
            shadow.Get<Line>().Color = new Color(0, 0, 0, 0.3f);
            foreach (var bead in shadow.InChildrenAll<NeckLaceBeadController>(includeInactive: true))
            {
                bead.SetDepth(9);
                bead.Node[0].Color = new Color(0, 0, 0, 0.3f);
                bead.Node.LocalMoveTo((0, -0.5f, 0), 0.1f).Relative();
            }
            shadow.Ordered(8);
            rope.ScaleTo(64.8f, 0.3f);
            _PlaySFX("xiangliannaqi01");
            rope.LocalMoveTo((10, -235.6f, 0), 0.3f).OnComplete(() =>
            {
                rope.SetParent(box, keepWorldPose: true);
                box.ScaleTo(1.1f, 0.15f).OnComplete(() =>
                {
                    box.ScaleTo(1, 0.15f);
                    Win();
                });
            });
        });
    }

    /// <summary>The bead pouch: each press pops out the next bead.</summary>
    public sealed class PocketController : Controller<WearingnecklacePage>
    {
        public override void OnPointerDown(PointerEvent e)
        {
            if (!Enabled || IsPausedOrWon)
                return;
            Node.KillTweens();
            Node.ScaleTo(1.1f, 0.15f);
            page.beads[page.index].HandleClickDown();
        }

        public override void OnPointerUp(PointerEvent e)
        {
            Node.KillTweens();
            Node.ScaleTo(1, 0.15f);
        }
    }
}
