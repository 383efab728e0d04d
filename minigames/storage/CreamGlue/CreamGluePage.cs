namespace Plinkaroo.Levels.CreamGlue;

/// <summary>Pipe cream on every spot round a photo frame, then press a charm into each. Won with the last charm, at which the cat in the photo beams.</summary>
sealed class CreamGluePage : NormalStoragePage
{
    public const float BoardHidden = -396;
    const float BoardShown = 181;
    const int Charms = 22;

    /// <summary>The spots that are still to be piped.</summary>
    public List<Node> creams = [];

    int count, realCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        creams = [.. Node["photo/creams"].Children];
    }

    /// <summary>Raises the board if every spot is piped.</summary>
    public bool CheckCreamOK()
    {
        if (creams.Count > 0)
            return false;
        Node["Board"].AnchorYTo(BoardShown, 0.3f).Ease(Ease.OutBack).Delay(0.15f);
        return true;
    }

    public void CheckBoardDown()
    {
        if (++realCount == Charms)
            Node["Board"].AnchorYTo(BoardHidden, 0.3f);
    }

    public override void CheckWin()
    {
        if (++count == Charms)
            StartRoutine(ChangePhoto(Node["photo"]));
    }

    IEnumerator ChangePhoto(Node photo)
    {
        yield return 0.1f;
        yield return photo.ScaleTo(1.1f, 1 / 1.1f, 0.1f);
        photo["01"].Hide();
        photo["02"].At(0, 20).Show();
        _PlaySFX("soo");
        yield return photo.ScaleTo(1 / 1.1f, 1.1f, 0.15f);
        yield return photo.ScaleTo(1, 0.15f);
        Win();
    }
}
