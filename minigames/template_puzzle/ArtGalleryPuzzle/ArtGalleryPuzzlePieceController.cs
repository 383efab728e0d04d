/*
 * Handles a painted board that rests under gravity, floats while held and drops again when let go
 * outside its place. The boards share the page's zDepth, a counter that only goes down, so the
 * board picked up last has the lowest z.
 */
namespace Plinkaroo.Levels.ArtGalleryPuzzle;

sealed class ArtGalleryPuzzlePieceController : NormalPuzzlePieceControllerTemplate<ArtGalleryPuzzlePage>
{
    /// <summary>Seconds in which the heap settles without buzzing.</summary>
    const float QuietStart = 1;

    public string[] pickUpAudioList = ["mubanda", "mutoudala", "mutounaqi"];
    public string[] putDownAudioList = ["mubanxialuo", "mutouhuala", "mutoudongdong"];

    float startTime, originGravityScale;
    Tween? shadowTween;

    protected override void OnStart()
    {
        base.OnStart();
        (originGravityScale, startTime) = (rb.GravityScale, Time.Now);
        SetMoveLimitOffset(0, 0, 120, 0);
        uIDepth.SetOrder(SortingLayer.GameUI, 40 - Node.SiblingIndex);
        // Each board lowers the counter once. Ten boards start at z from -9 to 0 and leave it at
        // -10, so the first one picked up gets -11.
        page.zDepth--;
        Node.LocalPosition = Node.LocalPosition.WithZ(Node.SiblingIndex + 1 - Node.Parent!.ChildCount);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (Time.Now - startTime > QuietStart && hit.Node.Name == "bottomCollide")
            Vibrate();
    }

    protected override void OnDown()
    {
        Vibrate();
        rb.Float();
        rb.Sleep();
        Node.LocalPosition = Node.LocalPosition.WithZ(--page.zDepth);
        shadowTween?.Kill();
        shadowRT.Active = true;
        _PlayRandomSFX(pickUpAudioList);
    }

    protected override void OnUp(bool isEnterArea)
    {
        // Inside its area the board keeps floating instead of falling away from its place.
        if (!isEnterArea)
            rb.Fall(originGravityScale);
        _PlayRandomSFX(putDownAudioList);
        Vibrate();
        shadowTween?.Kill();
        shadowTween = Tween.After(0.1f, () => shadowRT.Hide()).Link(Node);
    }

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
        // The scene names one board "dogPiece" and makes the hidden puppy its child 1.
        if (!Node.Name.Contains("dog"))
            return;
        Node[1].Active = true;
        Node[1].FadeTo(1, 0.1f);
    }
}
