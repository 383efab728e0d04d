/*
 * Carries the keys in turn round the right side into the keyhole, then back home, which frees the
 * lock for the next.
 */
namespace Plinkaroo.Levels.Lock2;

sealed class Lock2Walkthrough : Walkthrough<LockPage2>
{
    protected override void Play()
    {
        var beforeKeyhole = new Vector3(5.7f, page.theLock.Position.y + 0.2f, 0);
        foreach (var key in All<KeyLockController2>())
        {
            var home = key.Node.Position;
            var bow = ((Spot)key).Offset((70, 0));
            Press(bow);
            Trace([home.WithX(beforeKeyhole.x), beforeKeyhole], tip: key);
            MoveBy((-420, 0), speed: 900);
            Release();
            // The key ignores a press while the lock rattles, so pulling it out has to wait.
            Until(() => !page.animTime);
            Press(bow);
            Trace([beforeKeyhole, home.WithX(beforeKeyhole.x), home], tip: key);
        }
    }
}
