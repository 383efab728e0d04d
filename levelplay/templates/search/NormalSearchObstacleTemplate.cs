namespace Plinkaroo.LevelPlay;

/// <summary>Something that covers a hidden object. A level derives from it and decides how it is cleared.</summary>
public class NormalSearchObstacleTemplate : Controller<NormalSearchPageTemplate>
{
    /// <summary>True once it is out of the way.</summary>
    public bool isOk { get; protected set; }
}
