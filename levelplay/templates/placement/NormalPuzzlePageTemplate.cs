using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>A page of loose pieces that are dragged onto their slots. Every piece that settles asks it whether the level is won.</summary>
public abstract class NormalPuzzlePageTemplate : UILevel
{
    /// <summary>The highest sorting order given out so far: the piece touched last lies on top.</summary>
    public int sortID = 11;

    /// <summary>The depth for the next collider piece that is picked up; each lies nearer than the last, so it is pressed first.</summary>
    public int ZDepth = -11;

    /// <summary>Time for the last piece to land before the finished picture comes forward.</summary>
    const float LandingSeconds = 0.15f;

    /// <summary>The longest that the ending then waits for the picture's own win motions (a smile, a bounce) to settle, in seconds.</summary>
    const float LongestWait = 2;

    public void CheckWin() => LevelCheckWin();

    protected abstract void LevelCheckWin();

    /// <summary>Whether every piece among an object's children is on a matching slot. Other children are skipped.</summary>
    protected static bool AllOk(Node holder) => holder.Children.All(child => child.GetOrNull<NormalPuzzlePieceControllerTemplate>() is not { isOk: false });

    /// <summary>Brings the finished picture forward and cheers it.</summary>
    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (!first || !IsWin)
            return;
        var all = Node.InChildrenAll<NormalPuzzlePieceControllerTemplate>();
        var pieces = all.Where(piece => piece.isOk).Select(piece => piece.Node).ToList();
        var parts = this.SubjectParts(pieces);
        var subject = this.Bounds(parts);
        if (subject.width <= 0)
            return;
        // The tray goes with whatever is left on it, and the picture, its empty places too, takes the freed screen.
        var trays = Node.InChildrenAll<PuzzleTray>().Select(tray => tray.Node).Where(tray => tray.ActiveInTree && !parts.Contains(tray)).ToList();
        var rests = trays.ConvertAll(tray => this.Bounds([tray]));
        var leftOver = all.Where(piece => !piece.isOk && rests.Exists(rest => rest.Contains(Node.ToLocal(piece.Node.Position).XY))).Select(piece => piece.Node);
        this.ClearAway([.. trays, .. leftOver]);
        StartRoutine(PlayEnding(pieces, parts));
    }

    /// <summary>
    /// Once the last piece has landed and the picture's own win motions have settled (a piece's smile, a bounce of the level's;
    /// at most <see cref="LongestWait"/>), frames the finished picture, so that it is framed and cheered where it ends.
    /// </summary>
    IEnumerator PlayEnding(List<Node> pieces, List<Node> parts)
    {
        yield return LandingSeconds;
        var framing = parts.Concat(Slots()).ToList();
        for (float waited = 0; waited < LongestWait && framing.Exists(part => part.IsAlive() && part.IsSettling()); waited += Time.Delta)
            yield return null;
        // Measured where the picture's own motions left it.
        var subject = this.Bounds(parts);
        // The dashed rims of filled places would outline the finished picture; they fade once it has been measured.
        FadeFilledPlaces(pieces);
        // A level that has brought its board forward itself is only cheered.
        if (this.PresentedAt() is { } presented)
        {
            this.Celebrate(presented);
            yield break;
        }
        // A picture still in a motion of the level's own is shown with the whole page instead.
        if (this.Frame([.. parts, .. Slots()]) is not { } framed)
        {
            this.Showcase(subject);
            framed = subject;
        }
        this.Celebrate(framed);
    }

    /// <summary>
    /// A finished board for <see cref="Endings.Present"/>: these objects (the board first), every settled piece and the pieces'
    /// slots, which all move as one.
    /// </summary>
    protected List<Node> Finished(params Node?[] board) =>
        [.. board.OfType<Node>(), .. Node.InChildrenAll<NormalPuzzlePieceControllerTemplate>().Where(piece => piece.isOk).Select(piece => piece.Node), .. Slots()];

    /// <summary>Fades the pictures of the places that settled pieces fill: the one each settled on, or one right under it.</summary>
    void FadeFilledPlaces(List<Node> settled)
    {
        var filled = Node.InChildrenAll<NormalPuzzlePieceControllerTemplate>().Where(piece => piece.isOk).Select(piece => piece.triggerTarget).OfType<Node>().ToHashSet();
        foreach (var slot in Slots().Where(slot => slot.Has<Image>() && slot.ActiveInTree))
        {
            var at = Node.ToLocal(slot.Position).XY;
            if (filled.Contains(slot) || settled.Exists(piece => Vector2.Distance(Node.ToLocal(piece.Position).XY, at) < 20))
                slot.FadeTo(0, FadeSeconds);
        }
    }

    /// <summary>How long the rim of a filled place takes to fade at the win.</summary>
    const float FadeSeconds = 0.3f;

    /// <summary>The slots of the pieces, which sense the pieces' middles.</summary>
    IEnumerable<Node> Slots() => Node.InChildrenAll<CircleCollider>(includeInactive: true)
        .Where(sensor => sensor.IsTrigger && sensor.Node.Layer == PieceShape.SensorLayer && !sensor.Node.Has<NormalPuzzlePieceControllerTemplate>())
        .Select(sensor => sensor.Node);

    protected void WinIfAllOk(Node holder)
    {
        if (AllOk(holder))
            Win();
    }
}
