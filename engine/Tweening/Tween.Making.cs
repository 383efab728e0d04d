namespace Plinkaroo.Engine;

public abstract partial class Tween
{
    /// <summary>The tweens that have not ended.</summary>
    public static int Count => Runner.CountWhere(_ => true);

    static TweenRunner Runner => Game.Current.Service<TweenRunner>();

    /// <summary>A delayed call, after scaled seconds.</summary>
    public static Tween After(float seconds, Action call) => new ProgressTween(null, seconds, null).OnComplete(call);

    public static Sequence Sequence() => new();

    /// <summary>Hands a number running from one value to another to a callback.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) => To(() => from, set, to, seconds);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) => To(() => from, set, to, seconds);

    /// <summary>Tweens any property from the value that it has when the tween first runs.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween(null, seconds, () => new(get(), 0, 0, 0), v => set(v.X), new(end, 0, 0, 0));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) => ValueTween.Of(null, seconds, get, set, end);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween(null, seconds, () => get() is var c ? new(c.r, c.g, c.b, c.a) : default, v => set(new(v.X, v.Y, v.Z, v.W)), new(end.r, end.g, end.b, end.a));

    public static void KillAll(string id, bool complete = false) => Runner.KillWhere(tween => tween.TextId == id, complete);

    public static void KillAll(bool complete = false) => Runner.KillWhere(_ => true, complete);

    public static bool IsRunning(string id) => Runner.CountWhere(tween => tween.TextId == id) > 0;

    /// <summary>
    /// Silently ends the tweens that a level leaves behind: those with neither a target in the scene nor a link, and the camera's.
    /// Anything that must outlast a level needs one of the two.
    /// </summary>
    public static void DropUnowned() =>
        Runner.DropWhere(tween => !tween.HasOwner || tween.IsOrphaned || tween.Target == Camera.Main || tween.Target == Camera.Main.Node);
}
