namespace Plinkaroo.Levels.CleanFossil;

/// <summary>Brush the heaps of earth off the fossils. Won when all lie bare.</summary>
sealed class CleanFossilPage : UILevel
{
    public override void Win()
    {
        if (!IsWin)
        {
            // The brush lies down again on its way back to the tray.
            Node["brush"]["brushResting"].Show();
            Node["brush"]["brushPressed"].Hide();
            var finds = this.Bounds(Node.Children.Where(child => child.GetOrNull<CleanFossilItemController>() is not null));
            this.Celebrate(finds);
            this.Twinkle(finds);
        }
        base.Win();
    }
}
