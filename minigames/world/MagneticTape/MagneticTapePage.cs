namespace Plinkaroo.Levels.MagneticTape;

/// <summary>Hold either reel to wind the spilled tape back into the cassette. Won once it is all in and the cassette has played.</summary>
sealed class MagneticTapePage : GameLevel
{
    public Skeleton sa1 = null!, sa2 = null!;

    /// <summary>Verov, who pops up to dance once the tape plays.</summary>
    public Node dancer = null!;

    public void PlayAnimAndMusic() => StartRoutine(MusicShow());

    IEnumerator MusicShow()
    {
        Services.Sounds.PlayEFF("cidaiok", 1, 1);
        yield return 1.7f;
        sa1.Node.Show(true);
        sa1.Play("1", loop: true);
        dancer.Show(true).Scaled(0.2f).ScaleTo(1, 0.3f);
        dancer.Clip("dance", 0.8f).Turn("", -8, 8, -8).Autoplay();
        Services.Sounds.PlayEFF("BGM2.1", 1, 1);
        yield return 0.5f;
        sa2.Node.Show(true);
        sa2.Play("2", loop: true);
        yield return 2f;
        Services.Sounds.StopEFF("BGM2.1");
        Services.Sounds.PlayEFF("cidaiok", 1, 1);
        sa1.Node.Hide();
        sa2.Node.Hide();
    }
}
