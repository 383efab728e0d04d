namespace Plinkaroo.Levels.SprayPaintRustRemoval;

/// <summary>Pick the can up and spray the rusty door all over. Won when 95 % of the rust is gone.</summary>
sealed class SprayPaintRustRemovalPage : UILevel
{
    public DirtMask TheDoor = null!;

    /// <summary>The band across the door in which the can swings from spraying right to spraying left.</summary>
    public Node ChangeDirRange = null!;

    public Spawner parCollection = null!;

    protected override void OnLateFrame()
    {
        if (IsWin || !TheDoor.IsOk)
            return;
        _PlaySFX("xingxing");
        Node["starRoot"].StarAnim();
        this.Celebrate(Node["theDoor"], chime: false);
        Win();
    }

    /// <summary>One burst of drops between two world points; each clears the rust where it lands. The radius is in canvas units.</summary>
    public void SparyLizi(Vector2 from, Vector2 to, float radius, int count)
    {
        float reach = Node.ConvertLocalToWorldLength(radius);
        for (int i = 0; i < count; i++)
        {
            var drop = parCollection.Spawn(from, scale: 0).Sized(parCollection.template.Size * Rand.Float(0.3f, 1.3f));
            float seconds = Rand.Float(0.05f, 0.06f);
            drop.ScaleTo(1, seconds);
            drop.MoveTo(to + Rand.InUnitCircle * (Rand.Float(0.3f, 1) * reach), seconds).OnComplete(() =>
            {
                TheDoor.PaintCircle(drop.ScreenPosition, drop.Width / 2);
                parCollection.Release(drop);
            });
        }
    }
}
