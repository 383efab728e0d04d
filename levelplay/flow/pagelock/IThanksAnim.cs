namespace Plinkaroo.LevelPlay;

/// <summary>A thank-you cartoon over the menu. A tap on it raises <see cref="ThanksAnimEvent"/> and sends it away.</summary>
public interface IThanksAnim
{
    void Play(bool fadeIn);
    void Stop(bool fadeOut);
}
