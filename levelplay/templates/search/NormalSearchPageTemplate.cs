namespace Plinkaroo.LevelPlay;

/// <summary>
/// A hidden-object search: won when every slot of the board is filled. A tap that reaches the page itself is a miss. At the win the
/// filled board slides out and the scene, full of the found things' doubles, takes the screen and is cheered.
/// </summary>
public class NormalSearchPageTemplate : UILevel
{
    /// <summary>The longest that the ending waits for the last tick and the doubles to settle before the board leaves, in seconds.</summary>
    const float LongestLanding = 0.5f;

    /// <summary>The longest that the ending waits for the level's own win motions to settle, in seconds.</summary>
    const float LongestWait = 2;

    /// <summary>Seconds since the win while the ending waits; null before the win and once it has played.</summary>
    float? waiting;

    /// <summary>The board has left the screen.</summary>
    bool boardAway;

    /// <summary>Objects that have reached their slot.</summary>
    public int count;

    Node falseObj = null!;

    public NormalSearchViewerTemplate viewer { get; private set; } = null!;

    /// <summary>True while the miss mark plays, when nothing can be found.</summary>
    public bool isFalsing { get; private set; }

    public void CheckWin()
    {
        if (count >= viewer.MaxCount)
            Win();
    }

    public override void OnClick(PointerEvent e) => PlayFalse(e.World);

    /// <summary>Starts the ending: once the found things have settled the board leaves, then the scene is brought forward and cheered.</summary>
    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (first && IsWin)
            waiting = 0;
    }

    protected override void OnFrame()
    {
        if (waiting is not { } waited)
            return;
        waiting = waited + Time.Delta;
        var board = Node.Find("SearchBoard");
        if (!boardAway)
        {
            // The last tick and the doubles' pop-ups finish first, so the board leaves with every slot filled and ticked.
            if (waited >= LongestLanding || board?.IsSettling() != true && !Doubles().Any(copy => copy.IsSettling()))
                ClearBoard(board);
            return;
        }
        // Then the board's slide and the level's own win motions (a photo hung straight, a pop-up cheer) play out, so the scene is
        // brought forward and cheered where it ends.
        if (waited >= LongestLanding + LongestWait || !Node.IsSettling(except: node => node.Name is "celebration" or "twinkles"))
            PlayEnding();
    }

    /// <summary>The copies that found things left where they hid, with a heart.</summary>
    IEnumerable<Node> Doubles() => Node.InChildrenAll<NormalSearchFindableTemplate>().Select(item => item.Double).OfType<Node>().Where(copy => copy.IsAlive());

    /// <summary>Slides the filled board down and out, leaving the screen to the scene.</summary>
    void ClearBoard(Node? board)
    {
        boardAway = true;
        if (board is { ActiveInTree: true })
            board.SlideOut(by: (0, -700), seconds: 0.4f, ease: Ease.InQuad);
    }

    /// <summary>
    /// Brings the scene forward with the whole page, round the doubles that the found things left where they hid and the covers that
    /// hid them, and cheers it, once.
    /// </summary>
    void PlayEnding()
    {
        waiting = null;
        var found = Doubles().Where(copy => copy.ActiveInTree).ToList();
        var covers = found.Count > 0 ? this.SubjectParts(found) : [];
        var subject = this.Bounds(covers);
        if (subject.width <= 0)
            subject = Endings.Stage;
        this.Showcase(subject);
        this.Celebrate(subject);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        viewer = Node["SearchBoard/Scroll View"].Get<NormalSearchViewerTemplate>();
        falseObj = Templates.Create(MissMarkScene.Path, Node);
    }

    void PlayFalse(Vector2 pos)
    {
        if (isFalsing || IsGameLevelPaused)
            return;
        isFalsing = true;
        falseObj.Scaled(0).Active = true;
        falseObj.Position = pos;
        falseObj.KillTweens();
        ShakeScreen(Node, 0.1f, 1, 70);
        Vibrate();
        _CheckSFX("cuowu");
        Tween.Sequence()
            .Append(falseObj.ScaleTo(1.1f, 0.2f))
            .Append(falseObj.ScaleTo(1, 0.1f))
            .AppendInterval(0.3f)
            .Append(falseObj.ScaleTo(0, 0.1f))
            .OnComplete(() => isFalsing = false);
    }
}
