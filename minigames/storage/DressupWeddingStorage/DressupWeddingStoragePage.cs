/*
 * Counts the calls to CheckWin and runs the ending. The call that reaches maxCount starts
 * Celebrate, which stretches the couple, switches their picture and calls Win, while NoteCor keeps
 * two radios swaying and giving off notes. The notes come from the pool made in OnStart, and
 * BornNote releases each one when it has shrunk away.
 */
namespace Plinkaroo.Levels.DressupWeddingStorage;

/// <summary>Dress the couple and deck out their arch; the roses are alike. Won with the fifteenth thing, when the music starts.</summary>
sealed class DressupWeddingStoragePage : NormalStoragePage
{
    public int maxCount = 15;

    int count;
    Node notePool = null!;

    protected override void OnStart()
    {
        notePool = Pool.Create(Node["notePool/notePrefab"], size: 5, ParReset);
        this.CelebratesWith(Celebration.Hearts);
    }

    public override void CheckWin()
    {
        // Tests for equality, so a later call cannot start the celebration again.
        if (++count == maxCount)
            StartRoutine(Celebrate(Node["root/triggers/people"]));
    }

    IEnumerator Celebrate(Node couple)
    {
        Node["root"].LocalMoveTo((0, -200), 0.3f).Additive();
        yield return couple.ScaleTo(1.1f, 1 / 1.1f, 0.1f);
        // Started on its own and not waited for: NoteCor never ends, so Win would not be reached.
        StartRoutine(NoteCor());
        couple.ShowOnly(1);
        yield return couple.ScaleTo(1 / 1.1f, 1.1f, 0.15f);
        Win();
        couple.ScaleTo(1, 0.15f);
    }

    IEnumerator NoteCor()
    {
        // Both nodes need a pos child, which marks where their notes appear.
        List<Node> radios = [Node["root/bg/radioL"], Node["root/triggers/Item09_parent"]];
        radios.ForEach(radio => StartRoutine(RadioCor(radio)));
        while (true)
        {
            radios.ForEach(radio => BornNote(radio["pos"].Position));
            yield return 0.3f;
        }
    }

    static IEnumerator RadioCor(Node radio)
    {
        // The first turn brings the radio to one end, so the endless yoyo swings evenly between 1
        // and -1.
        radio.LocalTurnTo(1, 0.6f).Ease(Ease.InOutSine).OnComplete(() => radio.LocalTurnTo(-1, 0.6f).Ease(Ease.InOutSine).Yoyo(-1));
        while (true)
        {
            yield return radio.ScaleTo(1.03f, 1 / 1.03f, 0.3f).Ease(Ease.InOutSine);
            yield return radio.ScaleTo(1 / 1.03f, 1.03f, 0.3f).Ease(Ease.InOutSine);
        }
    }

    void BornNote(Vector2 bornPos)
    {
        var note = Pool.Get(notePool);
        note.Position = bornPos;
        note.ShowRandomChild();
        note.Show().LocalTurnTo(Rand.Int(-60, 60), 0.2f);
        // Read after Position is set, as the same point in the parent's space, where the path is
        // worked out.
        var start = note.LocalPosition.XY;
        var end = start + new Vector2(0, Rand.Float(800, 1000)).Rotated(Rand.Float(-30, 30));
        var control = (start + end) / 2 + (-100, 0);
        // The nested Lerps form a quadratic curve. With the control point 100 to the left of the
        // middle, the note is 50 left of the straight line at t = 0.5.
        Tween.Value(0, 1, 1, t => note.LocalPosition = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t)).Linear().Link(note);
        // The shrinking ends at 0.8 + 0.2 = 1 second, together with the path, and only then is the
        // note released.
        note.ScaleTo(0, 0.2f).Delay(0.8f).Ease(Ease.InOutSine).OnComplete(() => Pool.Release(note));
    }

    /// <summary>
    /// Restores the scale that BornNote took to 0 and hides each picture, so that an earlier choice
    /// does not show beside the next.
    /// </summary>
    static void ParReset(Node note)
    {
        foreach (var picture in note.Hide().Scaled(1).Children)
            picture.Hide();
    }
}
