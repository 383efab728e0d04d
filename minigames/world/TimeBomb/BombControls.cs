/*
 * Gives the bomb's button, slider and switch one shared rule: the first press accepted during play
 * counts, and later ones do nothing. OnPress lowers page.checkCount, which the page's light
 * routine watches, and then calls the subclass's Operate to show the change.
 */
namespace Plinkaroo.Levels.TimeBomb;

/// <summary>A control that works once and counts as one task.</summary>
abstract class BombControl(string sound) : Controller<TimeBombPage>
{
    protected static readonly Color Spent = new(0.5f, 0.5f, 0.5f, 1);

    bool isOk;

    /// <summary>It has been worked.</summary>
    public bool IsDone => isOk;

    protected override void OnPress()
    {
        if (isOk || IsPausedOrWon)
            return;
        isOk = true;
        _PlaySFX(sound);
        Vibrate();
        page.checkCount--;
        Operate();
    }

    protected abstract void Operate();
}

sealed class ButtonMono() : BombControl("anjian2")
{
    protected override void Operate()
    {
        // Relative to where it stands, so the button under the case goes up from -0.66 to -0.61,
        // into its collar.
        Node.LocalMoveTo((0, 0.05f, 0), 0.1f).Relative();
        Node.Get<SolidRenderer>().Color = Spent;
    }
}

sealed class MoveButtonMono() : BombControl("pingguokaiguan")
{
    public const float OffX = 0.28f;

    protected override void Operate()
    {
        Node.LocalMoveXTo(OffX, 0.1f);
        page.bomb["yuankuai.001"].Get<SolidRenderer>().Color = Spent;
    }
}

sealed class SwitchMono() : BombControl("kaiguan01")
{
    public static readonly Vector3 OffEuler = (63.9f, 90, -130);

    protected override void Operate() => Node.LocalTurnTo(OffEuler, 0.1f);
}
