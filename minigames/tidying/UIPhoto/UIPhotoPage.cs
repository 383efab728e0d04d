namespace Plinkaroo.Levels.UIPhoto;

/// <summary>Drag sideways across the crooked photo to turn it. Let go within <see cref="Upright"/> of straight and it snaps level, the smile shows and the level is won.</summary>
sealed class UIPhotoPage : RotateComponent
{
    /// <summary>How far from upright, either way, a photo let go still counts as straight.</summary>
    public const float Upright = 4;

    /// <summary>Sideways world travel between two drag steps that is felt as a buzz.</summary>
    const float BuzzTravel = 0.05f;

    public bool allowDrag;
    public string effsound = "";
    public bool willWin;
    public Vector2 startPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        target = Node["photo"];
        speed = 25;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (willWin || IsGameLevelPaused)
            return;
        startPos = e.World;
        if (!Input.HitsAt(e.Position).Any(hit => hit == target))
            return;
        allowDrag = true;
        base.OnBeginDrag(e);
        Services.Sounds.PlayEFF("yidonghuakuang2", Rand.Float(0.8f, 1.1f), 1);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (willWin || !allowDrag)
            return;
        allowDrag = false;
        if (!IsStraight(target.Angle))
            return;
        willWin = true;
        target.TurnTo(0, 0.1f);
        Services.Sounds.StopEFF("yidonghuakuang2");
        Services.Sounds.PlayEFF("mutoukala", 1, 1);
        target["photo/mouth"].Scale = Vector3.One;
        Win();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (willWin || IsGameLevelPaused || !allowDrag)
            return;
        if (MathF.Abs(e.World.x - startPos.x) > BuzzTravel)
            Services.Plugin.Vibrate(15, 0, 1, 0.1f);
        startPos = e.World;
        base.OnDrag(e);
    }

    /// <summary>Whether a photo at this angle, in any number of turns, lies within <see cref="Upright"/> of level.</summary>
    public static bool IsStraight(float angle) => MathF.Abs(Maths.Wrap180(angle)) <= Upright;
}
