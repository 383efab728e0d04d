/*
 * Keeps the princess's eyes moving from the start, and wins once the pieces under the page are all
 * ok. The win then sets off two stars, each of which grows and fades in before it swells and fades
 * away.
 */
namespace Plinkaroo.Levels.DressUpPrincess;

/// <summary>Dress the princess for the ball: gown, shoes, bag and jewels. Won with the last.</summary>
sealed class DressUpPrincessPage : NormalPuzzlePageTemplate
{
    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Glances.HandleRandomEyeAnim(Node["bg"]));
    }

    protected override void LevelCheckWin()
    {
        // Testing IsWin first keeps a later check from playing the stars again.
        if (IsWin || !AllOk(Node))
            return;
        Win();
        BornShineAnim();
    }

    void BornShineAnim()
    {
        _CheckSFX("xingxing");
        Shine(Node["star1"], swellSeconds: 0.4f);
        Shine(Node["star2"], swellSeconds: 1);
    }

    static void Shine(Node star, float swellSeconds)
    {
        star.Scaled(0).ScaleTo(Rand.Float(0.5f, 0.6f), 0.4f);
        star.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star.ScaleTo(0.7f, swellSeconds);
            star.FadeTo(0, 1);
        });
    }
}
