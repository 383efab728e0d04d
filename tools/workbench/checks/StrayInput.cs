/*
 * Feeds the game random touches, frame by frame. Each turn of Run lets both fingers act, may pause
 * the level or take the focus away, then steps the game. The fingers array holds what Act has
 * pressed, null for a finger that is up, and LetGo empties it together with the game's input so
 * that the two agree.
 */
namespace Plinkaroo.Workbench;

/// <summary>Two careless fingers, with a pause or a loss of focus now and then. It stops in mid-gesture, or when the level is won.</summary>
sealed class StrayInput(Game game, Random random)
{
    /// <summary>The screen below the in-level panel's buttons.</summary>
    static readonly Rect Field = new(2, 2, Screen.Width - 4, Screen.Height - 300);

    readonly (Vector2 At, Vector2 Goal)?[] fingers = new (Vector2, Vector2)?[2];

    public void Run(float seconds)
    {
        game.Input.ReleaseAll();
        // Frames stepped inside Pause and LoseFocus are not counted, so a run can outlast the
        // seconds asked for.
        for (int left = (int)(seconds * Game.FrameRate); left > 0 && !Services.Levels.IsCurrentLevelWin(); left--)
        {
            Act(finger: 0, pressesASecond: 8);
            Act(finger: 1, pressesASecond: 1);
            if (Chance(timesASecond: 0.25f))
                Pause();
            if (Chance(timesASecond: 0.25f))
                LoseFocus();
            game.Step();
        }
    }

    void Act(int finger, float pressesASecond)
    {
        if (fingers[finger] is not var (at, goal))
        {
            if (!Chance(pressesASecond))
                return;
            var point = Somewhere();
            // One press in three has its goal where it starts: a tap, let go at a rate of 8 a
            // second, not the 1 of a finger still on its way.
            fingers[finger] = (point, random.Next(3) == 0 ? point : Somewhere());
            game.Input.Press(finger, point);
        }
        else if (Chance(timesASecond: at == goal ? 8 : 1))
        {
            fingers[finger] = null;
            game.Input.Release(finger);
        }
        else
        {
            at = Vector2.MoveTowards(at, goal, random.Next(60));
            // A finger that has arrived may set off again, so a tap can still turn into a drag.
            fingers[finger] = (at, at == goal && Chance(timesASecond: 10) ? Somewhere() : goal);
            game.Input.Move(finger, at);
        }
    }

    void Pause()
    {
        Services.Levels.PauseLevel();
        game.Step(5);
        // About half of the pauses keep the fingers down, so that a gesture can span the pause.
        if (random.Next(2) == 0)
            LetGo();
        game.Step(5);
        Services.Levels.ResumeLevel();
    }

    void LoseFocus()
    {
        LetGo();
        game.SetFocus(false);
        game.Step(5);
        game.SetFocus(true);
    }

    void LetGo()
    {
        game.Input.ReleaseAll();
        Array.Clear(fingers);
    }

    /// <summary>Mostly on something that can be touched.</summary>
    Vector2 Somewhere()
    {
        var targets = Services.Levels.CurrentPage?.Node.InChildrenAll<Component>().FindAll(part => part is Graphic { HitTarget: true } or Collider) ?? [];
        var uv = new Vector2(random.NextSingle(), random.NextSingle());
        if (targets.Count == 0 || random.Next(4) == 0)
            return Field.PointAt(uv);
        var node = targets[random.Next(targets.Count)].Node;
        var point = Camera.Main.WorldToScreen(node.ToWorld(node.Rect.PointAt(uv)));
        return point.IsFinite ? Field.Clamp(point) : Field.Center;
    }

    bool Chance(float timesASecond) => random.NextSingle() < timesASecond * Game.FrameSeconds;
}
