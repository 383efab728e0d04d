/*
 * While the page's isDown is set, a link marks itself isOk at the lips and, if foremost, is
 * swallowed above the throat.
 */
namespace Plinkaroo.Levels.Noodle;

/// <summary>One link of the noodle.</summary>
sealed class PointMono : Controller<NoodlePage>
{
    /// <summary>It has passed the lips.</summary>
    public bool isOk;

    protected override void OnFrame()
    {
        if (!page.isDown)
            return;
        isOk |= Node.LocalPosition.y >= NoodlePage.Lips;
        if (Node.LocalPosition.y > NoodlePage.Throat && page.points[0] == this)
            Swallow();
    }

    void Swallow()
    {
        page.points.RemoveAt(0);
        // The next link becomes points[0], which NoodlePage.Slurp moves; after the last one the
        // list is empty.
        if (page.points.Count > 0)
            page.points[0].Node.Get<HingeJoint>().Enabled = false;
        Node.Destroy();
    }
}
