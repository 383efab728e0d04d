/*
 * Turns taps into kneading progress: an accepted tap squashes the dough, and the next child shows
 * once the squash ends. Reaching the last child sets Kneaded and locks input, so no tap can drop
 * the dough before the page has brought in the press and called UnLock. The next tap sets Dropped,
 * which the page's routine awaits.
 */
namespace Plinkaroo.Levels.SqueezeNoodles;

enum DoughStage { Kneading, Kneaded, Dropped }

/// <summary>The dough. Its children are the stages of kneading, and each tap shows the next.</summary>
sealed class SqueezeNoodlesDoughController : Controller<SqueezeNoodlesPage>
{
    const float SecondsBetweenTaps = 0.3f;

    bool _isLocket;
    int _curStateIndex;
    float restY;
    Cooldown kneading;

    public DoughStage GameId { get; private set; }

    protected override void OnStart() => restY = Node.Y;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_isLocket)
            return;
        if (GameId == DoughStage.Kneaded)
            GameId = DoughStage.Dropped;
        else if (GameId == DoughStage.Kneading && kneading.Ready(SecondsBetweenTaps))
            Knead();
    }

    public void UnLock() => _isLocket = false;

    void Knead()
    {
        page.BornPar01(Node.Position);
        page.Game1_Shake();
        if (!ChangeState())
            return;
        GameId = DoughStage.Kneaded;
        _isLocket = true;
    }

    /// <summary>Squashes the dough into its next stage. True when that is the last.</summary>
    bool ChangeState()
    {
        _curStateIndex++;
        Node.KillTweens();
        // The closing shake ends about 0.4 s after a tap but taps may come 0.3 s apart, so killing
        // it can leave the dough tilted.
        Node.LocalAngle = 0;
        Node.AnchorYTo(restY - 100, 0.2f).Ease(Ease.InQuad).Then(Node.AnchorYTo(restY, 0.1f));
        Node.ScaleTo(1.3f, 1 / 1.3f, 0.2f).Ease(Ease.InQuad).OnComplete(SpringBack);
        // With four children the index runs from 0 to 3, so the third tap returns true.
        return _curStateIndex == Node.ChildCount - 1;
    }

    void SpringBack()
    {
        Node.ShowOnly(_curStateIndex);
        Node.Squash(1 / 1.3f, 0.1f, ease: Ease.InOutSine);
        Node.ShakeRotation(0.2f, 20, vibrato: 5, fadeOut: false, harmonic: true);
    }
}
