namespace Plinkaroo.LevelPlay;

/// <summary>Makes the frames of a level's tip flip-book. The app registers one as a utility.</summary>
public interface ITipSource : IUtility
{
    /// <summary>Starts on a level's frames in the background, when its tip video is asked for. Asking again does nothing.</summary>
    void Prepare(check level);

    /// <summary>The frames in play order, waiting for them if need be; none when they cannot be made. The card shows them at 900 x 1600.</summary>
    IReadOnlyList<Sprite> Frames(check level);
}
