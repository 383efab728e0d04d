namespace Plinkaroo.Levels.PluckNoseHair;

/// <summary>
/// The tissue on his table: every hair pulled out lands on it, so the pile grows with each pluck even while the nose grows
/// new ones. It only shows; it changes nothing in the play.
/// </summary>
sealed class PluckedHairDish : Controller<PluckNoseHairPage>
{
    readonly HashSet<NoseHairController> plucked = [];
    List<Node> hairs = [];
    int shown;

    protected override void OnCreate()
    {
        hairs = [.. Node["hairs"].Children];
        foreach (var hair in hairs)
            hair.Hide();
    }

    protected override void OnFrame()
    {
        foreach (var hair in page.noseHairParent.InChildrenAll<NoseHairController>())
            if (hair.isOk)
                plucked.Add(hair);
        while (shown < Math.Min(plucked.Count, hairs.Count))
        {
            var hair = hairs[shown++];
            hair.Show();
            hair.PopIn();
        }
    }
}
