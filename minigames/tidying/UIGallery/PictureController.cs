/*
 * Drags a picture by its physics body and decides on release whether it hangs or falls. A press
 * turns gravity off, and a release tests the picture's middle against the outlines on the wall: a
 * miss gives gravity back, a match freezes the body and starts the glide. IsOk, set when that
 * glide ends, locks out further drags and is what the page's win check reads.
 */
namespace Plinkaroo.Levels.UIGallery;

/// <summary>One framed picture. Held it floats; let go with its middle over its own outline it glides in and hangs for good.</summary>
sealed class PictureController : DragComponent
{
    /// <summary>The sorting order of a hanging picture.</summary>
    const int Hung = 160;

    public bool IsOk;
    public UIGalleryPage page = null!;
    public Body rig2D = null!;
    public BoxCollider boxCollider2D = null!;
    public UIDepth uIDepth = null!;
    public int DragOrder = 170;

    protected override void OnCreate()
    {
        page ??= Node.InParents<UIGalleryPage>()!;
        target = Node;
        rig2D = Node.Get<Body>();
        boxCollider2D = Node.Get<BoxCollider>();
        uIDepth = Node.Get<UIDepth>();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsOk || IsGameLevelPaused)
            return;
        base.OnBeginDrag(e);
        Services.Sounds.PlayEFF("mubanxialuo", 1, 1);
        uIDepth.SetOrder(SortingLayer.GameUI, DragOrder);
        DragOrder += 1;
        rig2D.GravityScale = 0;
        rig2D.Velocity = Vector2.Zero;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsOk || IsGameLevelPaused)
            return;
        base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (IsOk)
            return;
        base.OnEndDrag(e);
        // The picture's middle decides, not the finger.
        var at = Camera.Main.WorldToScreen(Node.Position);
        // The scene names each outline after its picture plus an underscore, so "cat" only accepts
        // "cat_".
        var outline = Input.HitsAt(at).FirstOrDefault(hit => hit.Name == Node.Name + "_");
        if (outline is null)
        {
            rig2D.GravityScale = UIGalleryPage.Fall;
            IsOk = false;
            return;
        }
        // Without collider and gravity the picture can glide past the others undisturbed; the
        // walkthrough also skips static pictures.
        boxCollider2D.Enabled = false;
        rig2D.Type = BodyType.Static;
        Node.MoveTo(outline.Position, 0.25f).OnComplete(() =>
        {
            Services.Sounds.PlayEFF("mubanfangxia", 1, 1);
            Services.Plugin.Vibrate(18, 0, 0.8f, 0.6f);
            // Must come before CheckWin, which counts this picture as hung only through IsOk.
            IsOk = true;
            uIDepth.SetOrder(SortingLayer.GameUI, Hung);
            page.CheckWin();
        });
    }
}
