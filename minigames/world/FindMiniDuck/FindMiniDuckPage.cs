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
        // The family is whole: the view widens to take in the whole line.
        var camera = Node["FollowCam1"].Get<FollowCamera>();
        Tween.To(() => camera.LensSize, size => camera.LensSize = size, 30, 0.35f).Ease(Ease.OutCubic);
        // The hearts rise beside the mother, on the side of the open water, clear of her and of the line.
        var mum = duckMumCol.Node.Position.XY;
        // The view looks a little down the line from her, so that the last ducklings come into it too.
        var tail = duckMumCol.miniDucks.Count > 0 ? duckMumCol.miniDucks[^1].Node.Position.XY : mum;
        camera.Target = Node.Child("family").At(Vector2.Lerp(mum, tail, 0.2f));
        Node["hearts"].Show(true).At(mum + (mum.x < 0 ? 7 : -7, -1)).PunchScale((0.8f, 0.8f), 0.4f);
        Win();
    }
}
