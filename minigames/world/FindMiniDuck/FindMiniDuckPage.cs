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

    /// <summary>World units from the mother to the ring of ducklings round her at the end.</summary>
    const float FamilyRing = 4.3f;

    void GatherRound()
    {
        duckMumCol.Enabled = false;
        var mum = duckMumCol.Node;
        var ducklings = Node.InChildrenAll<FindMiniDuckLeafController>().OrderBy(duck => duckMumCol.miniDucks.IndexOf(duck) is var i and >= 0 ? i : 99).ToList();
        foreach (var (i, duck) in ducklings.Index())
        {
            var spot = mum.Position.XY + Vector2.FromAngle(mum.Angle + 90 + 180 + (i - (ducklings.Count - 1) / 2f) * 33, FamilyRing);
            duck.StopAllRoutines();
            duck.Node.MoveTo(spot, 0.5f).Ease(Ease.OutSine).Delay(i * 0.03f);
            duck.Node.TurnTo(mum.Angle, 0.5f);
        }
        var camera = Node["FollowCam1"].Get<FollowCamera>();
        Tween.To(() => camera.LensSize, size => camera.LensSize = size, 13.5f, 0.5f).Ease(Ease.InOutSine);
        camera.Target = Node.Child("family").At(mum.Position.XY + Vector2.FromAngle(mum.Angle + 90, 0.5f));
        Node["hearts"].Show(true).At(mum.Position.XY + Vector2.FromAngle(mum.Angle + 90, 4.6f)).PunchScale((0.6f, 0.6f), 0.4f);
    }

    public void CheckWin()
    {
        _PlaySFX("shangsheng2");
        progressCtrl.SetProgress(++count / (float)Ducklings);
        if (count < Ducklings)
            return;
        progressCtrl.WinAnim();
        // The family is whole: they all gather round their mother, the last one too, and the view comes close.
        GatherRound();
        Win();
    }
}
