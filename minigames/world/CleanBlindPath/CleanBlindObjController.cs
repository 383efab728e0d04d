/*
 * Turns a tap into a cleared obstacle or a covered manhole, and undoes it when the walk restarts.
 * OnCreate records the starting pose that Reset returns to. The isok flag set here is what the
 * page's win check and the scene's hint and smile read.
 */
namespace Plinkaroo.Levels.CleanBlindPath;

/// <summary>Something to tap: an obstacle, which flies off the path, or a cover, which jumps onto its manhole.</summary>
sealed class CleanBlindObjController : Controller<CleanBlindPathPage>
{
    public bool isok;

    Vector2 originPos;
    float originRot;

    /// <summary>A cover's manhole.</summary>
    Collider? target;

    string? SFXName;

    protected override void OnCreate()
    {
        (originPos, originRot) = (Node.LocalPosition, Node.LocalAngle);
        // The name's first part picks hole and sound: "03_1_cover" gives "03", whose hole is the
        // sibling "03_2_hole" and must already exist.
        string kind = Node.Name.Split('_')[0];
        if (kind is "03" or "11")
            target = Node.Parent![$"{kind}_2_hole"].Get<Collider>();
        InitSFX(kind);
    }

    protected override void OnPress()
    {
        if (isok || !page.canClick || IsGameLevelPaused)
            return;
        if (SFXName is not null)
            _PlaySFX(SFXName);
        Vibrate();
        // Must come before CheckWin, which counts this thing's isok too.
        SetCleared(true);
        page.CheckWin();
        Node.ScaleTo(1.1f, 1 / 1.1f, 0.05f).OnComplete(Leap);
    }

    public void Reset()
    {
        SetCleared(false);
        Node.At(originPos).Turned(originRot);
        target?.Node["squares"].Hide();
    }

    void SetCleared(bool isCleared)
    {
        isok = isCleared;
        Node.Get<Collider>().Enabled = !isCleared;
        // With the hole's own trigger off, Verov walks over it without falling.
        target?.Enabled = !isCleared;
    }

    void Leap()
    {
        Node.Squash(1 / 1.1f, 0.1f, 0.1f);
        if (target is not null)
        {
            Node.LocalJumpTo(target.Node.LocalPosition, 3, 1, 0.2f);
            return;
        }
        // A thing at x = -0.3 turns by +60 and flies 20 left and 20 up.
        int side = Node.Position.x < 0 ? -1 : 1;
        Node.LocalTurnTo(-60 * side, 0.1f);
        Node.MoveTo((20 * side, 20), 0.3f).Relative();
    }

    void InitSFX(string kind) => SFXName = kind switch
    {
        "brick" => Rand.Pick("zhuantou01", "zhuantou02"),
        "apple" or "banana" => "guopi",
        "branch" => "gecao1",
        "broom" => "saozhou",
        "bike" => "zixingche",
        "can" => "yilaguan",
        "03" or "11" => "heshangjinggai",
        _ => null,
    };
}
