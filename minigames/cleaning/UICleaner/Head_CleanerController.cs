/*
 * Turns trigger contacts into suction: entering starts a 0.3 second shake, and only its completion
 * leads to Suck. Leaving early kills the shake. Suck pulls the thing to the mouth, destroys it and
 * has the page send a bulge down the hose.
 */
namespace Plinkaroo.Levels.UICleaner;

/// <summary>The suction head. What stays under it for a moment, while the machine runs, is sucked in.</summary>
sealed class Head_CleanerController : DragComponent
{
    UICleanerPage page => field ??= Node.InParents<UICleanerPage>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!page.isRunning)
            return;
        var thing = other.Node;
        thing.KillTweens();
        thing.ShakePosition(0.3f, 10, 10).OnComplete(() =>
        {
            // The machine may have been switched off during the shake.
            if (page.isRunning)
                Suck(thing);
        });
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsAlive() || !other.Node.Active)
            return;
        other.Node.KillTweens();
        // KillTweens also ended the spider's walk, which otherwise renews itself on completion, so
        // it is started again here.
        if (other.Node == page.skel_Spider)
            page.SpiderMove();
    }

    void Suck(Node thing)
    {
        thing["shadow"].Hide();
        _PlaySFX("xijinqu");
        thing.MoveTo(Node.Position - (0, 0.7f), 0.08f).Linear().OnComplete(() =>
        {
            thing.Hide().Destroy();
            Vibrate();
            page.Cleaner();
        });
    }
}
