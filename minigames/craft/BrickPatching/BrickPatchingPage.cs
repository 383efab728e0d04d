namespace Plinkaroo.Levels.BrickPatching;

/// <summary>Tap the cracked bricks out of a painted wall, then drag in the new ones. Won when each sits where it completes the picture.</summary>
sealed class BrickPatchingPage : UILevel
{
    /// <summary>How near to a gap a brick must be let go, in canvas units.</summary>
    const float Reach = 165;

    /// <summary>The next sorting order for a brick that is raised above the others.</summary>
    public int sortId = 30;

    public Spawner crumbs = null!;

    List<Node> _listOldBrick = [];
    List<BrickPatchingSlotInfo> _slotList = [];
    Cooldown landingSound;

    /// <summary>This far to either side of the middle, a brick is out of sight.</summary>
    public float OffScreenX => Node.Width / 2 + 200;

    /// <summary>The two half bricks fit only each other's gaps.</summary>
    public static string TagOf(Node brickOrGap) => brickOrGap.Name is "brick4" or "brick5" ? "BBB" : "AAA";

    public override void OnPointerDown(PointerEvent e)
    {
        if (_listOldBrick.FindLast(old => old.ContainsScreenPoint(e.Position)) is not { } brick)
            return;
        Vibrate();
        _PlayRandomSFX("suishi3", "suishi2").SetVolume(Rand.Float(0.8f, 1)).SetPitch(Rand.Float(0.7f, 1));
        ThrowOldBrick(brick);
        _listOldBrick.Remove(brick);
    }

    /// <summary>The nearest free gap of the brick's kind within reach, if there is one.</summary>
    public BrickPatchingSlotInfo? TryAbs(BrickPatchingController brick)
    {
        float DistanceTo(BrickPatchingSlotInfo gap) => Vector2.Distance(gap.slot.Position, brick.Node.Position);
        float reach = _ConvertUILocalToWorldLength(Reach);
        return _slotList.Where(gap => gap.item is null && gap.tag == brick.Tag && DistanceTo(gap) < reach).MinBy(DistanceTo);
    }

    public void PlayBrickEnterSceneAudio()
    {
        if (landingSound.Ready(0.1f))
            _PlaySFX("zhuantouyidong").SetVolume(Rand.Float(0.5f, 1)).SetPitch(Rand.Float(0.8f, 1));
    }

    protected override void OnStart()
    {
        _listOldBrick = [.. Node["oldBricks"].Children];
        _slotList = [.. Node["brickSlots"].Children.Select(slot => new BrickPatchingSlotInfo(slot, TagOf(slot)))];
        StartRoutine(GameLogic());
    }

    IEnumerator GameLogic()
    {
        yield return Wait.Until(() => _listOldBrick.Count == 0);
        yield return 0.5f;
        var bricks = Node["newBricks"].Children.Select(child => child.Show().Get<BrickPatchingController>()).ToList();
        foreach (var brick in bricks)
            brick.EnterScene();
        yield return Wait.Until(() => bricks.TrueForAll(brick => brick.IsOk));
        // The empty pallet is carried off, and the bucket and trowel are left beside the mended wall.
        Node["pallet"].SlideOut((0, -700));
        Win();
    }

    void ThrowOldBrick(Node brick)
    {
        brick.Ordered(sortId++);
        float delay = 0.1f;
        foreach (var piece in brick.Children)
        {
            piece.ScaleThrough(((0.8f, 0.8f), 0.1f), ((1.5f, 1.5f), 0.25f), ((1, 1), 0.25f));
            var end = piece.Position.x > Node.Position.x ? Node.ToWorld((OffScreenX, 0)) : Node.ToWorld((-OffScreenX, 0)).WithY(piece.Position.y);
            piece.JumpTo(end, _ConvertUILocalToWorldLength(500), 1, 0.5f).Delay(delay);
            for (int left = Rand.Int(3, 6); left > 0; left--)
                WaterDropAnim(piece.Position);
            delay += Rand.Float(0.2f, 0.3f);
        }
    }

    /// <summary>One crumb of brick, thrown any way.</summary>
    void WaterDropAnim(Vector2 from)
    {
        var direction = Vector2.FromAngle(Rand.Float(0, 360));
        var start = from + direction * _ConvertUILocalToWorldLength(Rand.Float(10, 35));
        crumbs.Drop(start, direction * Rand.Float(10, 13), scale: Rand.Float(0.6f, 1), grow: 0.05f, hold: 0.2f, shrink: 0.2f);
    }
}
