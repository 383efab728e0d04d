namespace Plinkaroo.Engine;

public enum Loop
{
    Restart,

    /// <summary>Every second leg runs backwards.</summary>
    Yoyo,

    /// <summary>Each leg starts where the last one ended.</summary>
    Incremental,
}
