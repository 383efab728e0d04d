namespace Plinkaroo.Levels.FortuneCookies;

/// <summary>The one finger that may work on the cookies: −1000 free, −2000 locked against all, else that finger's id.</summary>
sealed class FortuneCookiesPointerIdChecker(int pointerId)
{
    const int Free = -1000;
    const int Locked = -2000;

    public int PointerId => pointerId;

    public bool IsLocked => pointerId == Locked;

    public bool IsFree => pointerId == Free;

    public bool CannotDown(PointerEvent e) => pointerId != Free;

    public void Lock(PointerEvent e) => pointerId = e.Id;

    public void Lock() => pointerId = Locked;

    public bool CannotDragOrUp(PointerEvent e) => pointerId == Free || pointerId != e.Id;

    public void Reset() => pointerId = Free;
}
