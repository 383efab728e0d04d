/*
 * Handles one rag on the beggar. The first tap moves it to the page and stretches it; when the
 * stretch ends, it reports to the page and is launched sideways.
 */
namespace Plinkaroo.Levels.DressingBeggar;

/// <summary>A rag: a tap pops it, and it flies off to one side.</summary>
sealed class OldClothController : Controller<DressingBeggarPage>
{
    bool isout;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isout)
            return;
        // Set before the tween starts, so a second tap cannot report the same rag again.
        isout = true;
        Node.HitTarget = false;
        _PlaySFX(Node.Name is "01" or "02" ? "bumoca02" : "yifu4");
        Vibrate();
        Node.SetParent(page);
        var size = Node.Scale;
        Node.ScaleTo(size.x * 1.3f, size.y / 1.3f, 0.1f).OnComplete(() =>
        {
            page.CheckOldClothsOK(this);
            Node.ScaleTo(size, 0.3f);
            var direction = GetThrowDir();
            Node.Launch(direction * Rand.Float(60, 100), spin: direction.x > 0 ? -6 : 6, gravity: 6);
        });
        page.Figure.Squash(1.01f, 0.05f, 0.1f);
        Node.Destroy(1);
    }

    /// <summary>
    /// Takes a direction 15 to 45 degrees above the horizontal, then flips its x at random.
    /// </summary>
    static Vector2 GetThrowDir()
    {
        var upRight = Vector2.FromAngle(Rand.Float(15, 45));
        return upRight.WithX(upRight.x * Rand.Sign);
    }
}
