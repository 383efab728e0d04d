namespace Plinkaroo.Menus;

/// <summary>Verov munches a drumstick from each hand.</summary>
sealed class ThanksDrumsticksPanel : AbstractThanksAnim
{
    bool isChewing;

    protected override void OnFixedStep()
    {
        if (isChewing)
            verovRt["MouseParent"].LocalAngle += 15;
    }

    protected override void ShowAnimation()
    {
        verovRt.KillTweens();
        verovRt.AnchorYTo(-10, 0.3f).OnComplete(() =>
        {
            _PlaySFX("chicuidongxi");
            Sway(verovRt["RightHand"], 3, 0.8f);
            Sway(verovRt["LeftHand"], 3, 0.6f);
            Sway(verovRt, 0.5f, 0.6f);
            isChewing = true;
            PlayVFX(leastGravity: 3.5f, leastPush: 20);
        });
    }

    protected override void HideAnimation()
    {
        isChewing = false;
        DropOut(-750, 0.3f);
    }
}
