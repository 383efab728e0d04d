namespace Plinkaroo.Levels.LivingroomSearch;

/// <summary>The books slide aside, the photo swings on its nail and the carpet turns up its corner.</summary>
sealed class LivingroomSearchObstacle : NormalSearchObstacleTemplate
{
    public string sfxName = "";

    /// <summary>True if a tap on its picture clears it, false if a press on its collider does.</summary>
    public bool needUICheck;

    /// <summary>The carpet's corner once it is turned.</summary>
    public Sprite? carpetSpr;

    bool CanClear => !isOk && !IsGameLevelPaused && !page.isFalsing;

    public override void OnClick(PointerEvent e)
    {
        if (!needUICheck || !CanClear)
            return;
        isOk = true;
        if (sfxName != "")
            Feedback();
        if (Node.Name == "Books")
            Node.AnchorXTo(Node.X + 80, 0.3f);
        else if (Node.Name == "Photo")
            Node.TurnTo(-30, 0.3f);
        else
            return;
        Node.FadeTo(1, 0.1f).OnComplete(() => Node.NoHit());
    }

    protected override void OnPressRelease()
    {
        if (needUICheck || !CanClear)
            return;
        Feedback();
        if (Node.Name != "Carpet")
            return;
        Node[0].Sprite = carpetSpr;
        Node[0].FadeTo(1, 0.1f).OnComplete(() =>
        {
            isOk = true;
            Node.HitTarget = false;
        });
    }

    void Feedback()
    {
        _PlaySFX(sfxName);
        Vibrate();
    }
}
