namespace Plinkaroo.Menus;

/// <summary>A calendar whose page folds over at one tap and lies flat at the next.</summary>
sealed class LoginCalender : Controller
{
    bool isFlip;
    bool animEnd = true;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!animEnd)
            return;
        animEnd = false;
        if (!isFlip)
            _PlaySFX("tiezhiduan");
        var flipComponent = Node.Get<SimpleFlipComponent>();
        Tween.Value(flipComponent.ratio, isFlip ? 0 : Rand.Float(0.3f, 0.6f), 0.1f, value => flipComponent.ratio = value)
            .Link(Node).OnComplete(() => animEnd = true);
        isFlip = !isFlip;
    }
}
