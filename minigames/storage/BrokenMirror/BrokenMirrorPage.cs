namespace Plinkaroo.Levels.BrokenMirror;

/// <summary>Set the splinters back into the mirror's frame. Won with the last.</summary>
sealed class BrokenMirrorPage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
        {
            Node.After(0.3f, () => Settle(Node["bg"]).OnComplete(Win));
            Node["bg/mended"].Show().Faded(0).FadeTo(1, 0.35f);
        }
    }
}

sealed class BrokenMirrorController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => "bolidingling";
}
