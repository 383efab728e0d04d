namespace Plinkaroo.Levels.CleanShoes;

/// <summary>One patch of mud. It is judged five times a second, and hidden once it is clean.</summary>
sealed class ClenShoesDirtController : Erasable
{
    bool isFirst = true;

    public ClenShoesDirtController() => (okPrecent, fadeSeconds) = (0.99f, 0);

    public void Paint(Vector2 centerpoint, float brushWidth)
    {
        Stroke(centerpoint, BrushShape.Disc(brushWidth / 2));
        if (isFirst)
            StartRoutine(CheckCompleteness());
        isFirst = false;
    }

    protected override void OnBrushed()
    {
        Vibrate();
        _CheckSFX("ca2", Rand.Float(0.8f, 1.2f));
    }

    protected override void OnOk()
    {
        Node.InParents<CleanShoesPage>().WipeOnece();
        Node.Hide();
    }

    IEnumerator CheckCompleteness()
    {
        while (!CheckOk())
            yield return 0.2f;
    }
}
