namespace Plinkaroo.Levels.WallPaint;

/// <summary>The bare wall's coat of paint: it starts unseen, and comes in under each stamp of the roller.</summary>
sealed class WallPaintWallController : CraftDirtMask<WallPaintPage>
{
    Node _imgComplete = null!;

    public WallPaintWallController() => (okPrecent, reveals, fadeSeconds) = (0.98f, true, 0);

    // A roller lays separate stamps; a quick drag can leave a strip to go over again.
    protected override bool JoinsStamps => false;

    protected override void OnStart()
    {
        base.OnStart();
        _imgComplete = Node["completeImage"];
    }

    /// <summary>The last specks are covered by the whole coat, which comes up over them.</summary>
    protected override void OnOk()
    {
        base.OnOk();
        _imgComplete.Alpha = 0;
        _imgComplete.Active = true;
        _imgComplete.FadeTo(1, 0.3f).Ease(Ease.InOutSine);
    }
}
