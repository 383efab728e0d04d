namespace Plinkaroo.Levels.FoldingPaper;

/// <summary>One corner flap of the sheet. A tap folds it over its crease, showing its back on top of every earlier fold.</summary>
sealed class FoldingPaperController : Controller<FoldingPaperPage>
{
    const float FoldSeconds = 0.5f;

    /// <summary>The pale mint of the paper's front while it lies open.</summary>
    public static readonly Color UnfoldedTint = new(0.8783019f, 0.9686275f, 0.9528302f, 1);

    /// <summary>Printed trims of the front that fold over together with this flap.</summary>
    public Node? effectRenderer01;
    public Node? effectRenderer02;

    public bool isFliped;

    Node main = null!;

    /// <summary>The flap's own fold or unfold while it runs, and the sign of the scale it is heading for.</summary>
    Tween? fold;
    float heading;

    /// <summary>The side corners fold across the sheet (mirrored left to right); the bottom and top fold up and down.</summary>
    public static bool FoldsAcross(string name) => name is "Piece03" or "Piece04";

    public string Name => Node.Name;

    Node Under => Node["Under"];

    protected override void OnCreate()
    {
        main = Node["Main"];
        SetDepth(2, false);
        AjustColor();
    }

    // The pause panel does not stand between the finger and the sheet, so a tap while paused is turned down here.
    protected override void OnPress()
    {
        if (isFliped || IsGameLevelPaused)
            return;
        isFliped = true;
        if (Name is "Piece01" or "Piece02" or "Piece03" or "Piece04")
            Flip(FoldsAcross(Name), () => page.Fliped(this));
        Services.Plugin.Vibrate(20, 0, 0.9f, 0.5f);
    }

    public void Flip(bool flipX, Action? onComplete)
    {
        page.depth += 2;
        // A flap tapped while it still opens out turns back from where it is: it counts as the side it was heading for, so the
        // tap folds it in again instead of letting it open the rest of the way.
        bool turning = fold is { IsActive: true };
        fold?.Kill();
        effectRenderer01?.KillTweens();
        effectRenderer02?.KillTweens();
        float s;
        if (flipX)
        {
            s = turning ? heading : SignOf(Node.Scale.x);
            fold = Node.ScaleXTo(-s, FoldSeconds);
            if (Name is "Piece03" or "Piece04")
                effectRenderer01?.ScaleXTo(-s, FoldSeconds);
        }
        else
        {
            s = turning ? heading : SignOf(Node.Scale.y);
            fold = Node.ScaleYTo(-s, FoldSeconds);
            if (Name == "Piece02")
            {
                effectRenderer01?.ScaleYTo(-s, FoldSeconds);
                effectRenderer02?.ScaleYTo(-s, FoldSeconds);
            }
        }
        heading = -s;
        fold.OnUpdate(AjustColor).Link(Node);
        if (onComplete is not null)
            fold.OnComplete(onComplete);
        _PlaySFX("zhi03");
    }

    static float SignOf(float value) => value < 0 ? -1 : 1;

    public void SetDepth(int depth, bool show)
    {
        Under.Get<Image>().SortingOrder = show ? depth - 1 : depth;
        int mainOrder = show ? depth : depth - 1;
        if (main.GetOrNull<Canvas>() is { } canvas)
            canvas.SortingOrder = mainOrder;
        else
            main.Get<Image>().SortingOrder = mainOrder;
        if (Name == "Piece02")
        {
            FirstRenderer(effectRenderer01).SortingOrder = depth - 1;
            FirstRenderer(effectRenderer02).SortingOrder = depth - 1;
        }
        else if (Name is "Piece03" or "Piece04")
            FirstRenderer(effectRenderer01).SortingOrder = depth - 1;
    }

    static Image FirstRenderer(Node? part) => part!.InChildren<Image>()!;

    public void AjustColor()
    {
        foreach (var part in new[] { effectRenderer01, effectRenderer02 })
        {
            if (part is not null)
                part["Under"].Color = part.Scale.x > 0 && part.Scale.y > 0 ? UnfoldedTint : Color.White;
        }
        bool folded = Maths.Sign(Node.Scale.x) != Maths.Sign(Node.Scale.y);
        if (folded && !main.Active)
        {
            main.Show();
            SetLineEnable(false);
            SetDepth(page.depth, true);
            Under.Color = Color.White;
        }
        else if (!folded && main.Active)
        {
            main.Hide();
            SetLineEnable(true);
            SetDepth(2, false);
            Under.Color = UnfoldedTint;
        }
    }

    public void SetLineEnable(bool enable)
    {
        foreach (var line in Node.Children.Where(child => child.Name == "Line"))
            line.Show(enable);
    }
}
