using Plinkaroo.App;
using Plinkaroo.Levels.UIPendant;

namespace Plinkaroo.Tests.Tidying;

public class UIPendantTests
{
    sealed class Chime(Rehearsal rehearsal)
    {
        public readonly UIPendantPage page = rehearsal.Opened<UIPendantPage>(settle: 0.3f);

        public PendantController Pendant(string name) => page.root["hook" + name][0].Get<PendantController>();

        public Vector3 Place(string name) => page.Node["triggers/" + name].Position;

        /// <summary>Carries the pendant by its middle to a world point and lets go there.</summary>
        public void Drop(PendantController pendant, Vector3 to)
        {
            var game = rehearsal.Game;
            var from = Camera.Main.WorldToScreen(pendant.Node.Position);
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(30, from, Camera.Main.WorldToScreen(to)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Step();
        }
    }

    /// <summary>Let go past the snapping reach, the pendant stays where it was left; let go inside it, it swings past its
    /// outline by 0.8 times the distance squared and then settles on it.</summary>
    [Fact]
    public void APendantSnapsOnlyNearItsOutlineAndOvershootsFirst()
    {
        using var rehearsal = new Rehearsal("UIPendantPage");
        var chime = new Chime(rehearsal);
        var fish = chime.Pendant("fish");
        var place = chime.Place("fish");

        var far = place + new Vector3(0, PendantController.SnapReach + 0.3f, 0);
        chime.Drop(fish, far);
        var left = fish.Node.Position;
        Assert.InRange(Vector2.Distance(left.XY, place.XY), PendantController.SnapReach, 2);
        rehearsal.Game.Run(0.5f);
        Assert.False(fish.isIn);
        Assert.InRange(Vector2.Distance(fish.Node.Position.XY, left.XY), 0, 0.1f);

        const float d = 0.5f;
        chime.Drop(fish, place + new Vector3(d, 0, 0));
        float furthest = 0;
        for (int i = 0; i < 24; i++)
        {
            rehearsal.Game.Step();
            furthest = MathF.Max(furthest, place.x - fish.Node.Position.x);
        }
        Assert.InRange(furthest, 0.8f * d * d - 0.03f, 0.8f * d * d + 0.03f);
        Assert.True(fish.isIn);
        rehearsal.Game.Run(0.4f);
        Assert.InRange(Vector2.Distance(fish.Node.Position.XY, place.XY), 0, 0.01f);
        Assert.False(chime.page.IsWin);
    }

    /// <summary>A pendant cannot be drawn out more than its string's reach from its hook.</summary>
    [Fact]
    public void TheStringHoldsAPendantNearItsHook()
    {
        using var rehearsal = new Rehearsal("UIPendantPage");
        var chime = new Chime(rehearsal);
        var shell = chime.Pendant("shell");
        var hook = shell.Node.Parent!.Position;
        chime.Drop(shell, hook + new Vector3(14, -6, 0));
        Assert.InRange(Vector2.Distance(shell.Node.Position.XY, hook.XY), 0, 10);
    }
}
