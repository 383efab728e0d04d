/*
 * Wins by dragging across the first slime with health left, again and again.
 */
namespace Plinkaroo.Levels.UISlime;

sealed class UISlimeWalkthrough : Walkthrough<UISlimePage>
{
    protected override void Play() => Repeat(SlashOne, until: () => page.IsWin);

    void SlashOne()
    {
        if (All<Slider>().Find(bar => bar.Value > 0)?.Node.Parent is not { } slime)
            return;
        var middle = slime.Anchored + (0, slime.Height * 0.45f);
        // The remainder varies the tilt: health 12 gives -1, 11 gives 1, 10 gives 0.
        var reach = new Vector2(slime.Width / 2 + 50, slime.Height * 0.2f * (slime["Slider"].Get<Slider>().Value % 3 - 1));
        Drag(middle - reach, middle + reach, speed: 3000);
    }
}
