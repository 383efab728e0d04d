namespace Plinkaroo.Engine;

/// <summary>Tweens of an object's transform and rectangle. Their target is the object.</summary>
public static class NodeTweens
{
    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this Node node, Vector3 end, float seconds) => Move(node, seconds, () => node.Position, v => node.Position = v, end);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Move(node, seconds, () => (node.Position.x, 0), v => node.Position = node.Position.WithX(v.x), (x, 0));

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Move(node, seconds, () => (node.Position.y, 0), v => node.Position = node.Position.WithY(v.x), (y, 0));

    public static Tween LocalMoveTo(this Node node, Vector3 end, float seconds) =>
        Move(node, seconds, () => node.LocalPosition, v => node.LocalPosition = v, end);

    public static Tween LocalMoveXTo(this Node node, float x, float seconds) =>
        Move(node, seconds, () => (node.LocalPosition.x, 0), v => node.LocalPosition = node.LocalPosition.WithX(v.x), (x, 0));

    public static Tween LocalMoveYTo(this Node node, float y, float seconds) =>
        Move(node, seconds, () => (node.LocalPosition.y, 0), v => node.LocalPosition = node.LocalPosition.WithY(v.x), (y, 0));

    /// <summary>To an anchored position.</summary>
    public static Tween AnchorTo(this Node node, Vector2 end, float seconds) => Move(node, seconds, () => node.Anchored, v => node.Anchored = v, end);

    public static Tween AnchorXTo(this Node node, float x, float seconds) => Move(node, seconds, () => (node.X, 0), v => node.X = v.x, (x, 0));

    public static Tween AnchorYTo(this Node node, float y, float seconds) => Move(node, seconds, () => (node.Y, 0), v => node.Y = v.x, (y, 0));

    public static Tween ScaleTo(this Node node, Vector3 end, float seconds) => ValueTween.Of(node, seconds, () => node.Scale, v => node.Scale = v, end);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(Vector3.One * scale, seconds);

    /// <summary>Leaves the z scale alone.</summary>
    public static Tween ScaleTo(this Node node, float x, float y, float seconds) =>
        ValueTween.Of(node, seconds, () => node.Scale.XY, v => node.Scale = v.WithZ(node.Scale.z), (x, y));

    public static Tween ScaleXTo(this Node node, float x, float seconds) =>
        Tween.To(() => node.Scale.x, v => node.Scale = node.Scale.WithX(v), x, seconds).Targeting(node);

    public static Tween ScaleYTo(this Node node, float y, float seconds) =>
        Tween.To(() => node.Scale.y, v => node.Scale = node.Scale.WithY(v), y, seconds).Targeting(node);

    /// <summary>Tweens the size delta.</summary>
    public static Tween SizeTo(this Node node, Vector2 end, float seconds) => ValueTween.Of(node, seconds, () => node.SizeDelta, v => node.SizeDelta = v, end);

    public static Tween PivotTo(this Node node, Vector2 end, float seconds) => ValueTween.Of(node, seconds, () => node.Pivot, v => node.Pivot = v, end);

    /// <summary>To a world angle: the shortest way, or with <paramref name="beyond360"/> from the angle in [0, 360) to the very number given.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds, bool beyond360 = false) =>
        Turn(node, seconds, () => (node.Angle, 0), v => node.Angle = v.x, (degrees, 0), beyond360);

    public static Tween TurnTo(this Node node, Vector3 euler, float seconds, bool beyond360 = false) =>
        Turn(node, seconds, () => node.Euler, v => node.Euler = v, euler, beyond360);

    public static Tween LocalTurnTo(this Node node, float degrees, float seconds, bool beyond360 = false) =>
        Turn(node, seconds, () => (node.LocalAngle, 0), v => node.LocalAngle = v.x, (degrees, 0), beyond360);

    public static Tween LocalTurnTo(this Node node, Vector3 euler, float seconds, bool beyond360 = false) =>
        Turn(node, seconds, () => node.LocalEuler, v => node.LocalEuler = v, euler, beyond360);

    /// <summary>Adds a turn, which may be several times round.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) => node.LocalTurnTo(degrees, seconds).Relative();

    /// <summary>Adds turns about the object's own axes.</summary>
    public static Tween TurnBy(this Node node, Vector3 euler, float seconds) => new ProgressTween(node, seconds, _ =>
    {
        var start = node.LocalRotation;
        return progress => node.LocalRotation = start * Quaternion.Euler(euler * progress);
    });

    public static Tween TurnTo(this Node node, Quaternion end, float seconds) => new ProgressTween(node, seconds, _ =>
    {
        var start = node.Rotation;
        return progress => node.Rotation = Quaternion.SlerpUnclamped(start, end, progress);
    });

    /// <summary>To a world position in arcs that are <paramref name="power"/> high.</summary>
    public static Tween JumpTo(this Node node, Vector3 end, float power, int jumps, float seconds) =>
        Jump(node, seconds, () => node.Position, v => node.Position = v, end, power, jumps);

    public static Tween LocalJumpTo(this Node node, Vector3 end, float power, int jumps, float seconds) =>
        Jump(node, seconds, () => node.LocalPosition, v => node.LocalPosition = v, end, power, jumps);

    public static Tween AnchorJumpTo(this Node node, Vector2 end, float power, int jumps, float seconds) =>
        Jump(node, seconds, () => node.Anchored, v => node.Anchored = v, end, power, jumps);

    /// <summary>A delayed call that belongs to the object: killed with its tweens, and gone with it.</summary>
    public static Tween After(this Node node, float seconds, Action call) => Tween.After(seconds, call).Targeting(node);

    /// <summary>Kills the tweens of the transform and rectangle, not those of the object's components.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Runner.KillWhere(tween => tween.Target == node, complete);

    public static void KillTweens(this Component target, bool complete = false) => Runner.KillWhere(tween => tween.Target == target, complete);

    public static void PauseTweens(this Node node) => Runner.ForEach(tween => tween.Target == node, tween => tween.Pause());

    public static void PlayTweens(this Node node) => Runner.ForEach(tween => tween.Target == node, tween => tween.Play());

    public static bool IsTweening(this Node node) => Runner.CountWhere(tween => tween.Target == node) > 0;

    /// <summary>Whether a tween is changing the object: like <see cref="IsTweening(Node)"/>, but its delayed calls do not count.</summary>
    public static bool IsMoving(this Node node) => Runner.CountWhere(tween => tween.Target == node && tween is not ProgressTween { IsCall: true }) > 0;

    /// <summary>
    /// Whether something still settles on this object or under it: a tween that will end by itself (a motion, a fade, a delayed
    /// call) targets it, one of its descendants or one of their components. Endless loops do not count, nor the subtrees for which
    /// <paramref name="except"/> holds.
    /// </summary>
    public static bool IsSettling(this Node root, Func<Node, bool>? except = null) => Runner.CountWhere(tween =>
    {
        if (tween.IsEndless || (tween.Target is Node ? tween.Target : (tween.Target as Component)?.Node) is not Node node)
            return false;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (except?.Invoke(above) == true)
                return false;
            if (above == root)
                return true;
        }
        return false;
    }) > 0;

    /// <summary>
    /// Reads something with the object where its moves leave it: every move (a world, local or anchored one) that will end by itself
    /// and targets the object or one of its parents is shown at its end while <paramref name="look"/> runs, and then all is put
    /// back as it was. Paused tweens and endless loops do not count.
    /// </summary>
    public static T AtMoveEnds<T>(this Node node, Func<T> look)
    {
        var line = new List<Node>();
        for (var above = node; above is not null; above = above.Parent)
            line.Add(above);
        var moves = new List<(int Depth, Tween Move)>();
        Runner.ForEach(tween => tween.IsPlaying && !tween.IsEndless, tween =>
        {
            foreach (var part in tween.Parts)
            {
                if (part.Target is Node target && line.IndexOf(target) is var index and >= 0)
                    moves.Add((line.Count - index, part));
            }
        });
        var undo = new Stack<Action>();
        // The parents' first, so that a world move of the object lands where it is meant to.
        foreach (var (_, move) in moves.OrderBy(static move => move.Depth))
            move.ShowEnd(undo);
        try
        {
            return look();
        }
        finally
        {
            while (undo.TryPop(out var back))
                back();
        }
    }

    public static bool IsTweening(this Component target) => Runner.CountWhere(tween => tween.Target == target) > 0;

    static TweenRunner Runner => Game.Current.Service<TweenRunner>();

    static ValueTween Move(Node node, float seconds, Func<Vector3> get, Action<Vector3> set, Vector3 end)
    {
        var tween = ValueTween.Of(node, seconds, get, set, end);
        tween.IsMove = true;
        return tween;
    }

    static ValueTween Turn(Node node, float seconds, Func<Vector3> get, Action<Vector3> set, Vector3 end, bool beyond360)
    {
        var tween = ValueTween.Of(node, seconds, get, set, end);
        tween.TakesShortestTurn = !beyond360;
        return tween;
    }

    static Tween Jump(Node node, float seconds, Func<Vector3> get, Action<Vector3> set, Vector3 end, float power, int jumps) =>
        new ProgressTween(node, seconds, tween =>
        {
            var start = get();
            var goal = tween.IsRelative ? start + end : end;
            return progress =>
            {
                float inArc = Maths.Repeat(Maths.Clamp01(progress) * Math.Max(1, jumps), 1);
                float y = Maths.LerpUnclamped(start.y, goal.y, Ease.OutQuad.At(progress)) + power * 4 * inArc * (1 - inArc);
                set(progress == 1 ? goal : Vector3.LerpUnclamped(start, goal, progress).WithY(y));
            };
        }).Linear();
}
