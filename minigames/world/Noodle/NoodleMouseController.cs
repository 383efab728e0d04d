namespace Plinkaroo.Levels.Noodle;

/// <summary>The area, over the girl and her bowl, that is held to slurp.</summary>
sealed class NoodleMouseController : Controller<NoodlePage>
{
    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        page.isDown = true;
        page.sa.Play("animation", loop: true);
        page.sa.TimeScale = 1;
    }

    protected override void OnPressRelease()
    {
        if (!page.IsWin)
            (page.isDown, page.sa.TimeScale) = (false, 0);
    }

    protected override void OnFixedStep()
    {
        if (page.isDown && !page.IsWin)
            Vibrate();
    }
}
