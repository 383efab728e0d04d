namespace Plinkaroo.Levels.FindMiniDuck;

/// <summary>Swim the mother duck round the pond to her ducklings, most of them under leaves. Won with the tenth.</summary>
sealed class FindMiniDuckPage : JoystickLevel
{
    public const int Ducklings = 10;

    public DuckMumController duckMumCol = null!;
    public LevelUIProgressCtrl progressCtrl = null!;

    int count;

    /// <summary>Each touch splashes once, on its first drag.</summary>
    bool canSFX = true;

    public override void HandleDrag(PointerEvent e)
    {
        if (canSFX)
            _PlayRandomSFX("shuiliu03", "shuiliu04");
        canSFX = false;
        base.HandleDrag(e);
    }

    public override void HandleUp(PointerEvent e)
    {
        canSFX = true;
        base.HandleUp(e);
    }

    public void CheckWin()
    {
        _PlaySFX("shangsheng2");
        progressCtrl.SetProgress(++count / (float)Ducklings);
        if (count < Ducklings)
            return;
        progressCtrl.WinAnim();
        // The family is whole: the view widens to take in the whole line, and hearts rise over the mother.
        var camera = Node["FollowCam1"].Get<FollowCamera>();
        Tween.To(() => camera.LensSize, size => camera.LensSize = size, 25, 0.35f).Ease(Ease.OutCubic);
        Node["hearts"].Show(true).At(duckMumCol.Node.Position.XY + (0, 6.5f)).PunchScale((0.8f, 0.8f), 0.4f);
        Win();
    }
}
