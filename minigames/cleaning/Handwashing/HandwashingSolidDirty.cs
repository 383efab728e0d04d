namespace Plinkaroo.Levels.Handwashing;

/// <summary>A lump of mud, which takes the more water the bigger it is.</summary>
sealed class HandwashingSolidDirty(Node lump)
{
    public readonly Node item = lump;

    float curPress;
    Cooldown pressed;

    /// <summary>1 for a lump 320 across.</summary>
    public float Bulk => MathF.Sqrt(item.Width * item.Height) / 320;

    float MaxPress => 15 + 135 * Bulk;

    /// <summary>True if the lump has already had enough, and bursts.</summary>
    public bool AddPress(float press)
    {
        if (curPress >= MaxPress)
        {
            Settle();
            return true;
        }
        if (!pressed.Ready(0.13f))
            return false;
        curPress += press;
        Settle();
        item.ShakeScale(0.1f, 0.3f, vibrato: 25, fadeOut: false);
        return false;
    }

    void Settle()
    {
        item.KillTweens();
        item.Scaled(1);
    }
}
