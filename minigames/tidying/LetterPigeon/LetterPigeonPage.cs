namespace Plinkaroo.Levels.LetterPigeon;

/// <summary>
/// Carrier pigeons wait with open satchels, and letters lie about, each sealed in one pigeon's colour. Drag a letter onto a
/// pigeon: it drops into the satchel with a hop; a letter for another pigeon is flung back out a moment later. A pigeon with its
/// four letters flaps off the screen. Won as the fourth pigeon takes off.
/// </summary>
sealed class LetterPigeonPage : UILevel
{
    /// <summary>How many pigeons fly off before the round is done.</summary>
    public const int Pigeons = 4;

    public int sortNum = 41;
    public List<LetterPigeonController> pigeonControllers = [];
    public int count;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var child in Node.Children)
            if (child.TryGet(out LetterPigeonController? pigeon))
                pigeonControllers.Add(pigeon!);
    }

    /// <summary>Offers a released letter to the pigeons in turn; the first whose satchel takes it ends the search.</summary>
    public bool CheckPut(Node letterRt)
    {
        foreach (var pigeon in pigeonControllers)
            if (pigeon.IsAlive() && pigeon.CheckPut(letterRt))
                return true;
        return false;
    }

    public void AddCount()
    {
        if (IsWin)
            return;
        if (++count > Pigeons - 1)
            Win();
    }
}
