/*
 * Pushes the stick from the mother towards each duckling in turn until contact sets its isReady.
 */
namespace Plinkaroo.Levels.FindMiniDuck;

sealed class FindMiniDuckWalkthrough : JoystickWalkthrough<FindMiniDuckPage>
{
    protected override void Play()
    {
        foreach (var duckling in All<FindMiniDuckLeafController>())
            Repeat(() => Push(duckling.Node.Position - page.duckMumCol.Node.Position), () => duckling.isReady);
    }
}
