namespace Plinkaroo.LevelPlay;

/// <summary>The quarter of an object that is touched.</summary>
public enum E_ClickPosType
{
    None,
    TopRight,
    TopLeft,
    DownLeft,
    DownRight,
}
