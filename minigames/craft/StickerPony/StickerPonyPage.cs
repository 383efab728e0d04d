namespace Plinkaroo.Levels.StickerPony;

/// <summary>
/// Peel each sticker out of the toy drawer and lay it on its dashed place on the pony in the sticker book: the mane, the tail, the
/// saddle blanket and the heart. A sticker counts once it lies, let go, on the place of its own name. Won with the last: the
/// guides fade, the drawer slides away, and the pony opens a glad eye, smiles and hops.
/// </summary>
sealed class StickerPonyPage : UILevel
{
    /// <summary>A sorting counter that this level's stickers leave alone.</summary>
    public int SortID = 10;

    /// <summary>The z of the next sticker picked up; each one lies in front of the last.</summary>
    public int zDepth = -11;

    Node drawerTrans = null!;

    protected override void OnCreate() => drawerTrans = Node["drawer"];

    /// <summary>Called by a sticker each time it settles on its place. The first sticker of the drawer still off its place ends
    /// the check.</summary>
    public void CheckWin()
    {
        if (IsWin)
            return;
        foreach (var child in drawerTrans.Children)
        {
            if (child.TryGet(out StickerPonyController? sticker) && !sticker.isOk)
                return;
        }
        WinAnim();
        Win();
        Node["stage/horse/line"].Get<CanvasGroup>().FadeTo(0, 0.2f).Link(Node);
    }

    /// <summary>The stickers go over to the pony, the drawer bobs up and slides away, and the pony cheers up and hops.</summary>
    public void WinAnim()
    {
        var horse = Node["stage/horse"];
        foreach (var child in drawerTrans.Children.ToList())
            child.SetParent(horse, keepWorldPose: true);
        Node.After(0.2f, () =>
            drawerTrans.AnchorYTo(480, 0.2f).Link(Node)
                .Then(drawerTrans.AnchorYTo(-600, 0.2f).Link(Node))
                .OnComplete(() => Cheer(horse)));
    }

    /// <summary>With the drawer gone, the book comes to the middle of the floor and the pony cheers up and hops on its page.</summary>
    void Cheer(Node horse)
    {
        var stage = Node["stage"];
        stage.AnchorTo((0, 20), 0.4f).Ease(Ease.InOutSine).Link(Node);
        stage.ScaleTo(1.02f, 0.4f).Ease(Ease.InOutSine).Link(Node);
        var eye = horse["eye"];
        eye.Scale = eye.Scale.WithY(-1);
        horse["mouth01"].Hide();
        horse["mouth02"].Show();
        horse.LocalJumpTo(Vector3.Zero, 600, 1, 0.3f);
        horse.ScaleTo((1.1f, 0.9f, 1), 0.15f);
        horse.ScaleTo((0.9f, 1.1f, 1), 0.15f).Delay(0.15f);
        horse.ScaleTo(Vector3.One, 0.15f).Delay(0.3f);
    }
}
