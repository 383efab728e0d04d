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
        var pieces = Node.InChildrenAll<NormalPuzzlePieceControllerTemplate>().Where(piece => piece.isOk).Select(piece => piece.Node).ToList();
        var subject = this.Subject(pieces);
        if (subject.width <= 0)
            return;
        // The whole page comes forward, so the pieces stay on their places and the level's own motions read as they were.
        this.Showcase(subject);
        Node.After(LandingSeconds, () => this.Celebrate(subject));
    }

    protected void WinIfAllOk(Node holder)
    {
        if (AllOk(holder))
            Win();
    }
}
