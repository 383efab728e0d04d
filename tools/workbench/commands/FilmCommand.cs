namespace Plinkaroo.Workbench;

static class FilmCommand
{
    const int Gap = 8;

    /// <summary>A longer film is folded into rows, so that it stays readable when shown whole.</summary>
    const int PicturesPerRow = 6;

    /// <summary>The end frame is taken no later than this after the win, in seconds.</summary>
    const float LatestEnd = 1.5f;

    public static int Run(CommandLine line) => Save(line, ".png", page => Film(page, line));

    public static int RunSheets(CommandLine line) => Save(line, ".sheet.png", page => (Rehearsal.SceneOf(page).Art.ContactSheet(), null, []));

    static int Save(CommandLine line, string ending, Func<string, (Texture Picture, string? Problem, List<string> Warnings)> draw)
    {
        string folder = Directory.CreateDirectory(line.Text("--out")).FullName;
        return Workers.Map(LevelEntry.Load(line.Names), SaveOne).All(fine => fine) ? 0 : 1;

        bool SaveOne(LevelEntry level)
        {
            try
            {
                string file = Path.Combine(folder, level.Page + ending);
                var (picture, problem, warnings) = draw(level.Page);
                picture.SavePng(file);
                Console.WriteLine((problem is null ? file : $"{file} ends where the play failed: {problem}")
                    + string.Concat(warnings.Select(warning => $"\nwarn  {level.Page}: {warning}")));
                return problem is null;
            }
            catch (InvalidOperationException error)
            {
                Console.WriteLine($"FAIL  {level.Page}: {error.Message}");
                return false;
            }
        }
    }

    static (Texture, string?, List<string>) Film(string page, CommandLine line)
    {
        int seed = line.Number("--seed", 1);
        int height = line.Number("--height", 560);
        int width = height * 9 / 16;
        var recording = Rehearsal.Record(page, seed);
        using var rehearsal = new Rehearsal(page, seed);
        var replay = new Replay(recording).WithHand();
        var pictures = new List<Texture>();
        var warnings = new List<string>();
        var layout = new LayoutWatch(warnings);
        foreach (int frame in line.Has("--at") ? line.Numbers("--at").Select(at => (int)(at * Game.FrameRate)).Order() : Moments(recording, line.Number("--moments", 4)))
        {
            replay.RunTo(frame);
            LetButtonsRest(replay);
            if (replay.IsOver && recording.Won)
                ShowTheEnd(replay);
            else
                layout.Look(trays: frame <= Game.FrameRate);
            pictures.Add(rehearsal.Game.Capture(width, height));
        }
        return (Strip(Rehearsal.SceneOf(page).Art["icon"].ToTexture(160, 160), pictures), recording.Failure, warnings);
    }

    /// <summary>
    /// Lets the level's own ending play until the moment it shows at its fullest: once a cheer's burst has spread out and the
    /// level's own win motions have settled, or the last moment before the burst starts to fade. Without a burst, or if the win
    /// page's scenery starts to fade in over the level first, or <see cref="LatestEnd"/> after the win comes first, it is the last
    /// moment that a player sees the ending whole. Then the win page is left out.
    /// </summary>
    internal static void ShowTheEnd(Replay replay)
    {
        var game = Game.Current;
        var end = new EndMoment();
        for (int left = (int)(LatestEnd * Game.FrameRate); left > 0; left--)
        {
            game.Step();
            if (WinPageCovers() || end.IsFullest())
                break;
        }
        replay.RevealResult(seconds: 0);

        static bool WinPageCovers() => MainScene.Current.GlobalUI.Node.InChildrenAll<UIWinPage>().Any(page =>
            page.Node.Find("Scenery") is { } scenery && scenery.InChildrenAll<CanvasGroup>().Any(part => part.Alpha > 0));
    }

    /// <summary>The most that a moment is put off for a button that is sliding in, in seconds.</summary>
    const float LatestRest = 0.5f;

    /// <summary>
    /// The buttons over a level slide in on their own time (the hint, a few seconds into play). A moment that would catch one on its
    /// way, cut by the screen's edge, is taken once it rests, so that the film shows no half button that a player only glimpses.
    /// </summary>
    internal static void LetButtonsRest(Replay replay)
    {
        for (int left = (int)(LatestRest * Game.FrameRate); left > 0 && !replay.IsOver && ButtonsCutByTheEdge().Any(); left--)
            replay.RunTo(replay.Frame + 1);
    }

    /// <summary>The buttons over the level that are partly on the screen and partly off it.</summary>
    internal static IEnumerable<Node> ButtonsCutByTheEdge()
    {
        var screen = Screen.Rect.Grown(1);
        return MainScene.Current.Root.InChildrenAll<InGamePanel>().SelectMany(panel => panel.Node.Children).Where(button =>
        {
            if (!button.ActiveInTree || button.GetOrNull<Image>() is not { Sprite: not null } || button.Rect.width <= 0)
                return false;
            var corners = button.WorldCorners().Select(corner => Camera.Main.WorldToScreen(corner).XY).ToList();
            var seen = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            return seen.Overlaps(screen) && !(screen.Contains(seen.Min) && screen.Contains(seen.Max));
        });
    }

    /// <summary>How long after a release its effect is taken to have played out, in seconds.</summary>
    const float Settle = 0.6f;

    /// <summary>How far apart two moments of the play must lie to show different pictures, in seconds.</summary>
    const float Apart = 0.15f;

    /// <summary>
    /// The opening, moments spread over the time that the button is down and the time its effect takes to play out after each
    /// release, and the end. A moment in the wake of a release is taken when that has played out (or just before the next press),
    /// so that a level of taps shows what each did; the same moment is taken once. Moments that the presses leave over are spread
    /// over what the level goes on to play before the win, so that a level won by one tap still shows how it plays out.
    /// </summary>
    internal static IEnumerable<int> Moments(Recording recording, int count)
    {
        int total = recording.Poses.Count;
        // Each frame of interest, and the frame that stands for it in the film.
        var busy = new List<int>();
        for (int frame = 0; frame < total; frame++)
        {
            if (!recording.Poses[frame].IsDown)
                continue;
            busy.Add(frame + 1);
            if (frame + 1 < total && recording.Poses[frame + 1].IsDown)
                continue;
            int settled = frame + 1, last = Math.Min(total - 1, frame + (int)(Settle * Game.FrameRate));
            while (settled < last && !recording.Poses[settled + 1].IsDown)
                settled++;
            busy.AddRange(Enumerable.Repeat(settled, settled - frame - 1));
        }
        if (busy.Count == 0)
            busy = [.. Enumerable.Range(1, total)];
        // Moments a blink apart show the same picture twice: only the first of such a run is kept.
        var middle = new List<int>();
        foreach (int frame in Enumerable.Range(0, count).Select(i => busy[(int)((i + 0.5f) / count * busy.Count)]).Where(frame => frame < total))
            if (middle.Count == 0 || frame - middle[^1] >= Apart * Game.FrameRate)
                middle.Add(frame);
        // Few presses leave moments over: they go to what the level plays out between the last of them and the win.
        // They are kept at least a settling time apart, from each other and from the last press's and the win's.
        int opening = Game.FrameRate / 2;
        int from = middle.Count > 0 ? middle.Max() : opening;
        int spare = Math.Min(count - middle.Count, (int)((total - from) / (Settle * Game.FrameRate)) - 1);
        middle.AddRange(Enumerable.Range(1, Math.Max(0, spare)).Select(k => from + k * (total - from) / (spare + 1)));
        // What is still left over goes to the wait before the first press, where a level of timing plays while the
        // player picks the moment (a bottle sweeping over an eye), kept a settling time apart as well.
        int first = Enumerable.Range(0, total).FirstOrDefault(frame => recording.Poses[frame].IsDown, -1);
        if (first > opening)
        {
            int before = Math.Min(count - middle.Count, (int)((first - opening) / (Settle * Game.FrameRate)) - 1);
            middle.InsertRange(0, Enumerable.Range(1, Math.Max(0, before)).Select(k => opening + k * (first - opening) / (before + 1)));
        }
        return [opening, .. middle, total];
    }

    static Texture Strip(Texture icon, List<Texture> pictures)
    {
        var (width, height) = (pictures[0].Width + Gap, pictures[0].Height + Gap);
        int rows = (pictures.Count + PicturesPerRow - 1) / PicturesPerRow;
        var strip = new Texture(icon.Width + 2 * Gap + Math.Min(pictures.Count, PicturesPerRow) * width, rows * height + Gap, Color.Hex("3b2a45"));
        Paste(icon, Gap, strip.Height - Gap - icon.Height);
        for (int i = 0; i < pictures.Count; i++)
            Paste(pictures[i], icon.Width + 2 * Gap + i % PicturesPerRow * width, strip.Height - (i / PicturesPerRow + 1) * height);
        return strip;

        void Paste(Texture picture, int x, int y) => strip.SetPixels(x, y, picture.Width, picture.Height, picture.Pixels);
    }
}
