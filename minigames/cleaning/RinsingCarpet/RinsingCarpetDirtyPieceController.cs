namespace Plinkaroo.Levels.RinsingCarpet;

/// <summary>A clump of mud, and how long the jet has worked on it.</summary>
sealed class RinsingCarpetDirtyPieceController(Node clump)
{
    const float MaxPress = 100;

    float curPress;
    Cooldown shake;

    public Node Transform => clump;

    /// <summary>True when that breaks it.</summary>
    public bool AddPress(float press)
    {
        curPress += press;
        bool breaks = curPress >= MaxPress;
        if (!breaks && !shake.Ready(0.13f))
            return false;
        clump.KillTweens();
        clump.Scaled(1);
        if (!breaks)
            clump.ShakeScale(0.1f, 0.25f, 25, fadeOut: false);
        return breaks;
    }
}
