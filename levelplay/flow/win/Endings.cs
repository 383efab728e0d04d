namespace Plinkaroo.LevelPlay;

/// <summary>
/// How a level ends on its result: the finished subject takes the screen, a short burst of stars cheers it, faces smile and tools
/// are put away. All of it is looks only, and none of it holds up the win.
/// </summary>
public static class Endings
{
    /// <summary>The band above this height belongs to the buttons.</summary>
    public const float TopClear = 987;

    /// <summary>How long the subject takes to come forward.</summary>
    public const float FrameSeconds = 0.4f;

    /// <summary>How long a celebration lasts.</summary>
    public const float CelebrateSeconds = 1;

    const float Margin = 50;
    const float MostScale = 1.3f;
    const int Confetti = 24;

    /// <summary>The fewest pieces that still make a burst; round a subject with fewer free places the ring is kept whole.</summary>
    const int MinimumPieces = Confetti / 3;


    /// <summary>The part of the screen, in page units from its middle, that a finished subject may fill.</summary>
    public static Rect Stage { get; } = Rect.Between((-Screen.Width / 2 + Margin, -Screen.Height / 2 + Margin), (Screen.Width / 2 - Margin, TopClear - Margin));

    /// <summary>
    /// The scale and shift of the whole page that bring a subject (in page units) forward: as large as fits the stage, up to
    /// <paramref name="most"/>, and as near its middle as the page's own backdrop allows, so that no bare edge comes into view.
    /// Nothing moves if the subject does not fit as it is.
    /// </summary>
    public static (float Scale, Vector2 Shift) PageFraming(Rect subject, float most = MostScale) => PageFraming(subject, [], most);

    /// <summary>
    /// The same, keeping others of the page whole on the screen and below the buttons' band as it grows (the ones who cheer,
    /// pictures in page units): the shift makes room for them, and the subject grows less if it must. One that is already cut
    /// is cut no more than it is.
    /// </summary>
    public static (float Scale, Vector2 Shift) PageFraming(Rect subject, IReadOnlyList<Rect> keepWhole, float most = MostScale) =>
        PageFraming(subject, keepWhole, [], most);

    /// <summary>
    /// The same, also keeping the backdrop's props that are whole on the screen whole as the page grows (a clock or a window high
    /// on the wall over a subject that stands low on the floor; pictures in page units): the subject grows only as far as none
    /// of them is cut. They may reach into the buttons' band, as the backdrop does.
    /// </summary>
    public static (float Scale, Vector2 Shift) PageFraming(Rect subject, IReadOnlyList<Rect> keepWhole, IReadOnlyList<Rect> props, float most = MostScale)
    {
        var half = Screen.Size / 2;
        var screen = Rect.Between(-half, (half.x, TopClear));
        var whole = Rect.Between(-half, half);
        for (float scale = MathF.Min(most, MathF.Min(Stage.width / subject.width, Stage.height / subject.height)); scale > 1.001f; scale -= 0.02f)
        {
            var room = half * (scale - 1);
            // The shifts that keep each of the others on the screen, grown as the page grows.
            var (low, high) = (-room, room);
            foreach (var other in keepWhole)
            {
                low = Vector2.Max(low, Vector2.Min(screen.Min, other.Min) - other.Min * scale);
                high = Vector2.Min(high, Vector2.Max(screen.Max, other.Max) - other.Max * scale);
            }
            foreach (var prop in props)
            {
                low = Vector2.Max(low, Vector2.Min(whole.Min, prop.Min) - prop.Min * scale);
                high = Vector2.Min(high, Vector2.Max(whole.Max, prop.Max) - prop.Max * scale);
            }
            if (low.x > high.x + 0.01f || low.y > high.y + 0.01f)
                continue;
            var shift = Vector2.Clamp(Stage.Center - subject.Center * scale, low, high);
            if (Inside(Rect.Around(subject.Center * scale + shift, subject.Size * scale), Stage))
                return (scale, shift);
        }
        return (1, Vector2.Zero);
    }

    /// <summary>The scale and place of an object that is free to move alone: its rectangle (around its position) centred on the stage and as large as fits, up to <paramref name="most"/>.</summary>
    public static (float Scale, Vector2 Center) FreeFraming(Rect subject, float most = MostScale) => FreeFraming(subject, Stage, most);

    /// <summary>The same on a stage of the caller's, say one that leaves room for the ones who cheer.</summary>
    public static (float Scale, Vector2 Center) FreeFraming(Rect subject, Rect stage, float most = MostScale)
    {
        float scale = MathF.Min(most, MathF.Min(stage.width / subject.width, stage.height / subject.height));
        return (scale, stage.Center);
    }

    /// <summary>
    /// The stage less the room of the ones who cheer below or above the subject, so that a subject framed on it stands clear of
    /// them rather than behind them; the whole stage if that would shrink the subject by more than 15 % (a subject that fills
    /// the width keeps its size, and the cheer stands in front of it).
    /// </summary>
    public static Rect StageClearOf(Rect subject, IReadOnlyList<Rect> cheers)
    {
        var (bottom, top) = (Stage.yMin, Stage.yMax);
        foreach (var cheer in cheers.Where(cheer => cheer.xMax > Stage.xMin && cheer.xMin < Stage.xMax))
        {
            if (cheer.Center.y < subject.Center.y)
                bottom = MathF.Max(bottom, cheer.yMax);
            else
                top = MathF.Min(top, cheer.yMin);
        }
        var clear = Rect.Between((Stage.xMin, bottom), (Stage.xMax, MathF.Max(top, bottom + 1)));
        float Fit(Rect stage) => MathF.Min(MostScale, MathF.Min(stage.width / subject.width, stage.height / subject.height));
        return subject.width > 0 && subject.height > 0 && Fit(clear) >= 0.85f * Fit(Stage) ? clear : Stage;
    }

    /// <summary>
    /// Brings the subject forward by scaling the whole page (see <see cref="PageFraming"/>), as far as the ones who cheer and the
    /// backdrop's props that are whole on screen stay whole. Returns the tween, or null if it stays.
    /// </summary>
    public static Tween? Showcase(this Level page, Rect subject, float seconds = FrameSeconds)
    {
        var (scale, shift) = PageFraming(subject, CheerPlaces(page), WholeProps(page, subject));
        if (scale <= 1)
            return null;
        var node = page.Node;
        node.ScaleTo(Vector3.One * scale * node.Scale.x, seconds).Ease(Ease.OutCubic);
        return node.AnchorTo(node.Anchored + shift, seconds).Ease(Ease.OutCubic);
    }

    /// <summary>
    /// The pictures of the backdrop's props (under "bg") that lie whole on the screen now, in page units: not the planes that span
    /// the screen, nor what lies on or behind the subject, which is framed with it.
    /// </summary>
    public static List<Rect> WholeProps(Level page, Rect subject)
    {
        if (page.Node.Find("bg") is not { } backdrop)
            return [];
        var screen = Rect.Around(Vector2.Zero, Screen.Size).Grown(PropSlack);
        var props = new List<Rect>();
        foreach (var prop in backdrop.GetAllChildren().Prepend(backdrop))
        {
            var seen = BoundsIn(page.Node, [prop], children: false);
            bool spans = seen.width >= Screen.Width * 0.9f || seen.height >= Screen.Height * 0.9f;
            if (seen.width > 0 && !spans && screen.Contains(seen.Min) && screen.Contains(seen.Max) && !seen.Overlaps(subject))
                props.Add(seen);
        }
        return props;
    }

    /// <summary>How far a prop's picture may reach past the screen's edge and still count as whole: the empty margin of its view box.</summary>
    const float PropSlack = 16;

    /// <summary>
    /// Where the ones who cheer on this page stand once they have popped up, in page units, hidden or not: the pictures of each
    /// at its home place and size.
    /// </summary>
    public static List<Rect> CheerPlaces(Level page)
    {
        var places = new List<Rect>();
        foreach (var cheer in page.Node.InChildrenAll<CheerOnWin>().Where(cheer => cheer.who.IsAlive()))
        {
            var who = cheer.who;
            var (now, size) = (who.Anchored, who.Scale);
            // Measured where it will stand, even halfway through its pop.
            (who.Anchored, who.Scale) = cheer.Home ?? (now, size);
            var pictures = who.GetAllChildren().Prepend(who)
                .Where(node => node.GetOrNull<Image>() is { Sprite: not null } && node.Rect.width > 0 && IsShownUnder(node, who))
                .SelectMany(node => node.WorldCorners())
                .Select(corner => page.Node.ToLocal(corner).XY)
                .ToList();
            (who.Anchored, who.Scale) = (now, size);
            if (pictures.Count > 0)
                places.Add(Rect.Between(pictures.Aggregate(Vector2.Min), pictures.Aggregate(Vector2.Max)));
        }
        return places;
    }

    /// <summary>Whether an object is shown once its hidden holder is: nothing between them is hidden itself.</summary>
    static bool IsShownUnder(Node node, Node holder)
    {
        for (var at = node; at is not null && at != holder; at = at.Parent)
        {
            if (!at.Active)
                return false;
        }
        return true;
    }

    /// <summary>The rectangle, in the page's units, that the pictures of these objects and their children cover.</summary>
    public static Rect Bounds(this Level page, IEnumerable<Node> things) => BoundsIn(page.Node, things, onScreen: true);

    /// <summary>
    /// The rectangle, in a frame's units, that the pictures of these objects, and unless told otherwise their children, cover;
    /// also those still to fade in if <paramref name="faded"/>. With <paramref name="onScreen"/>, for a frame that fills the
    /// screen, only what is on screen counts: a part thrown out of view is no part of the picture.
    /// </summary>
    public static Rect BoundsIn(Node frame, IEnumerable<Node> things, bool children = true, bool faded = false, bool onScreen = false)
    {
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        Vector2? min = null, max = null;
        var all = children ? things.Where(thing => thing.ActiveInTree).SelectMany(thing => thing.GetAllChildren().Prepend(thing)).Distinct() : things;
        foreach (var thing in all)
        {
            if (!thing.ActiveInTree || thing.GetOrNull<Image>() is not { Sprite: not null } || !faded && thing.Alpha < 0.05f || thing.Rect.width <= 0)
                continue;
            var corners = thing.WorldCorners().Select(corner => frame.ToLocal(corner).XY).ToList();
            var own = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            if (onScreen)
            {
                if (!own.Overlaps(screen))
                    continue;
                own = Rect.Between(Vector2.Max(own.Min, screen.Min), Vector2.Min(own.Max, screen.Max));
            }
            (min, max) = (Vector2.Min(min ?? own.Min, own.Min), Vector2.Max(max ?? own.Max, own.Max));
        }
        return min is null ? default : Rect.Between(min.Value, max!.Value);
    }

    /// <summary>
    /// Brings a finished subject forward on its own while the backdrop stays: these objects (and their children) move and scale
    /// as one, so that their pictures are centred on the stage and as large as fits. Returns where the subject ends up, in page
    /// units; or null, moving nothing, if there is nothing to frame, if one of the objects is in a motion of its own (a tween, not a delayed call),
    /// which would pull it apart from the rest, or if it would come over more of another picture of the page than it does now.
    /// Where only a watcher on the stage (one of the shared whole people, or Verov) would be crowded, the subject grows where it is,
    /// as far as it stays clear of them; it declines only if it could not grow at all.
    /// </summary>
    public static Rect? Frame(this Level page, IReadOnlyCollection<Node> parts, float seconds = FrameSeconds)
    {
        var subject = page.Bounds(parts);
        if (subject.width <= 0)
            return Declines(page, "its parts show no picture");
        // A delayed call on a part (the very timer that may be framing it now) moves nothing.
        if (parts.FirstOrDefault(part => part.IsMoving()) is { } moving)
            return Declines(page, $"{moving.Path} is in a motion of its own");
        var stage = StageClearOf(subject, CheerPlaces(page));
        var (scale, center) = FreeFraming(subject, stage);
        var framed = Rect.Around(center, subject.Size * scale);
        // Nor may it come over anything else of the scene that it was clear of, such as the people who made it.
        // Pictures at any depth count, since a figure is often a bare object holding its images (a man whose clothes are the pieces).
        // The ones who pop up to cheer it are no such picture: they come with the result and stand in front of it.
        var cheering = page.Node.InChildrenAll<CheerOnWin>().Select(cheer => cheer.who).Where(who => who.IsAlive()).ToList();
        var others = page.Node.InChildrenAll<Image>().Select(image => image.Node).Where(child => child.ActiveInTree && !child.Has<PuzzleTray>()
            && !parts.Any(part => part == child || Within(part, child) || Within(child, part))
            && !cheering.Any(who => who == child || Within(child, who)))
            .Select(other => (Node: other, Rect: page.Bounds([other])))
            .Where(other => other.Rect.width > 0 && !(other.Rect.width >= Screen.Width * 0.98f && other.Rect.height >= Screen.Height * 0.9f))
            .ToList();
        // A subject that lies largely over a picture which stays, as clothes over the one who wears them, would be pulled off it.
        if (others.FirstOrDefault(other => Overlap(subject, other.Rect) > 0.25f * other.Rect.width * other.Rect.height) is { Node: not null } under)
            return Declines(page, $"the subject lies over {under.Node.Path}, which stays");
        bool Crowds(Rect grown, (Node Node, Rect Rect) other) => Overlap(grown, other.Rect) > Overlap(subject, other.Rect) + 0.05f * other.Rect.width * other.Rect.height;
        var crowded = others.Where(other => Crowds(framed, other)).ToList();
        if (crowded.Count > 0)
        {
            // Only someone watching from the stage (a whole person, Verov) is in the way: the subject grows where it is instead,
            // as far as it stays clear of them and of everything else.
            if (crowded.FirstOrDefault(other => !People.IsWatcher(other.Node.GetOrNull<Image>()?.Sprite)) is { Node: not null } near)
                return Declines(page, $"grown, the subject would come over {near.Node.Path}");
            center = subject.Center;
            var half = subject.Size / 2;
            float most = MathF.Min(MostScale, MathF.Min(
                MathF.Min(center.x - stage.xMin, stage.xMax - center.x) / half.x,
                MathF.Min(center.y - stage.yMin, stage.yMax - center.y) / half.y));
            float clear = 1;
            for (float low = 1, high = most, step = 0; step < 12 && high > 1; step++)
            {
                float mid = (low + high) / 2;
                if (others.Exists(other => Crowds(Rect.Around(center, subject.Size * mid), other)))
                    high = mid;
                else
                    low = clear = mid;
            }
            if (clear < 1.02f)
                return Declines(page, "the watchers beside the subject leave it no room to grow");
            scale = clear;
            framed = Rect.Around(center, subject.Size * scale);
        }
        foreach (var part in parts.Where(part => part.ActiveInTree && !parts.Any(other => other != part && Within(part, other))))
        {
            var from = page.Node.ToLocal(part.Position).XY;
            var end = part.Parent!.ToLocal(page.Node.ToWorld(center + (from - subject.Center) * scale));
            end.z = part.LocalPosition.z;
            part.ScaleTo(part.Scale * scale, seconds).Ease(Ease.InOutSine);
            part.LocalMoveTo(end, seconds).Ease(Ease.InOutSine);
        }
        return framed;
    }

    /// <summary>
    /// Brings a finished board forward to a spot of the level's choosing: these objects move and scale as one picture, so that
    /// <paramref name="from"/> (in page units; by default where the first of them lies) comes to <paramref name="to"/>, and a ring
    /// of stars twinkles round the result for good. Objects that lie within another of them go along with it. The page's own
    /// ending (such as a puzzle's) then cheers round this instead of framing it again. Returns where the board ends up.
    /// </summary>
    public static Rect Present(this Level page, IReadOnlyCollection<Node> parts, Vector2 to, float scale = 1, Vector2? from = null,
        float seconds = FrameSeconds, bool twinkle = true)
    {
        var moving = parts.Where(part => part.ActiveInTree).Distinct().ToList();
        var subject = page.Bounds(moving);
        var origin = from ?? (moving.Count > 0 ? page.Node.ToLocal(moving[0].Position).XY : subject.Center);
        foreach (var part in moving.Where(part => !moving.Any(other => other != part && Within(part, other))))
        {
            var at = page.Node.ToLocal(part.Position).XY;
            var end = part.Parent!.ToLocal(page.Node.ToWorld(to + (at - origin) * scale));
            end.z = part.LocalPosition.z;
            if (scale != 1)
                part.ScaleTo(part.Scale * scale, seconds).Ease(Ease.InOutSine);
            part.LocalMoveTo(end, seconds).Ease(Ease.InOutSine);
        }
        var framed = subject.width > 0 ? Rect.Around(to + (subject.Center - origin) * scale, subject.Size * scale) : Rect.Around(to, Vector2.Zero);
        page.Node.GetOrAdd<Presented>().framed = framed;
        if (twinkle && framed.width > 0)
            page.Twinkle(framed);
        return framed;
    }

    /// <summary>Where <see cref="Present"/> has put the finished board, in page units, or null if nothing has been presented.</summary>
    public static Rect? PresentedAt(this Level page) => page.Node.GetOrNull<Presented>()?.framed;

    /// <summary>
    /// A ring of stars just outside <paramref name="around"/> (page units), kept on screen and below the buttons, popping out one
    /// after another and twinkling for as long as the picture is shown.
    /// </summary>
    public static Node Twinkle(this Level page, Rect around, int count = 7)
    {
        // The ellipse through the rectangle's corners, a little wider: its points all lie outside it.
        var half = around.Size / 2 * MathF.Sqrt(2) + new Vector2(30, 30);
        var room = Rect.Between(Stage.Min + new Vector2(40, 40), Stage.Max - new Vector2(40, 40));
        var places = Enumerable.Range(0, count)
            .Select(i => around.Center + new Vector2(MathF.Cos(i * MathF.Tau / count + 0.4f) * half.x, MathF.Sin(i * MathF.Tau / count + 0.4f) * half.y))
            .Select(place => Vector2.Clamp(place, room.Min, room.Max))
            .ToArray();
        var faces = FacesOnStage(page, page.Node);
        // A star that the screen's edge pushed onto the result would sit on it like a sticker: it stays away.
        places = [.. places.Select(place => OffFaces(place, faces)).Where(place => !around.Contains(place))];
        var stars = page.Node.StarRoot(places).Named("twinkles").Depth(600);
        foreach (var (index, star) in stars.Children.Index())
        {
            var size = star.Scale.x;
            star.Scaled(0).Show();
            star.ScaleTo(size, 0.2f).Delay(index * 0.03f).Ease(Ease.OutBack)
                .OnComplete(() => star.ScaleTo(size * 0.7f, 0.45f).Linear().Yoyo(-1));
        }
        return stars;
    }

    /// <summary>Slides objects down and out of the screen together (about 0.4 s), and hides them.</summary>
    public static void ClearAway(this Level page, IReadOnlyCollection<Node> things, float seconds = FrameSeconds)
    {
        var covered = page.Bounds(things);
        float drop = covered.width > 0 ? covered.yMax + Screen.Height / 2 + Margin : Screen.Height;
        foreach (var thing in things)
        {
            float local = thing.Parent is { } parent ? parent.ConvertWorldToLocalLength(page.Node.ConvertLocalToWorldLength(drop)) : drop;
            thing.SlideOut(by: (0, -local), seconds, Ease.InQuad);
        }
    }

    /// <summary>
    /// What a player would call the result: the given objects, and the page's own pictures that lie mostly behind them (a board, a
    /// platter), but not the backdrop.
    /// </summary>
    public static Rect Subject(this Level page, IReadOnlyCollection<Node> parts) => page.Bounds(page.SubjectParts(parts));

    /// <summary>The objects of <see cref="Subject"/>: the given ones and the pictures behind them.</summary>
    public static List<Node> SubjectParts(this Level page, IReadOnlyCollection<Node> parts)
    {
        var core = page.Bounds(parts);
        if (core.width <= 0)
            return [.. parts];
        var middles = parts.Select(part => page.Node.ToLocal(part.Position).XY).ToList();
        var under = page.Node.Children.Where(child => child.ActiveInTree && child.Has<Image>() && !parts.Contains(child) && !child.Has<PuzzleTray>()).Where(child =>
        {
            // Pictures that are still to fade in count too: they must stay with the rest.
            var own = BoundsIn(page.Node, [child], faded: true, onScreen: true);
            bool backdrop = own.width >= Screen.Width * 0.98f && own.height >= Screen.Height * 0.9f;
            return own.width > 0 && !backdrop && (Overlap(own, core) > 0.5f * own.width * own.height || middles.Count(own.Contains) * 2 >= middles.Count);
        });
        return [.. parts, .. under];
    }

    /// <summary>
    /// A short, cheerful burst with a chime, of the level's kind (<paramref name="kind"/>; else the page's own, see
    /// <see cref="CelebratesWith"/>; else one that fits its theme, see <see cref="Celebrations.For(Level)"/>). The pieces start just
    /// outside <paramref name="around"/> (never nearer its middle than <see cref="CelebrateRing"/>, so a small subject is not hidden
    /// by them) and fly outwards, so they never cover the result itself; a kind that rises or falls bends that way as it goes.
    /// Round a subject that fills the stage, whose edges are off the screen, they burst in front of it from the stage's top corners
    /// instead. They are drawn on <paramref name="within"/>, by default the page, in whose units the rectangle is.
    /// </summary>
    public static Node Celebrate(this Level page, Rect around, bool chime = true, Node? within = null, Celebration? kind = null)
    {
        within ??= page.Node;
        // Two cheers at once, say a template's and a progress bar's, ring once.
        if (chime && within.Find("celebration") is null && page.Node.Find("celebration") is null)
        {
            page._PlaySFX("wancheng");
            page._PlaySFX("xingxing").SetVolume(0.7f);
        }
        var look = Celebrations.Of(kind ?? page.Node.GetOrNull<CelebrationKind>()?.kind ?? Celebrations.For(page));
        var burst = within.Child("celebration").Depth(400).NoHit();
        var faces = FacesOnStage(page, within);
        foreach (var (i, start, end, turn) in CelebrationPaths(around, look.Lift))
        {
            var (from, to) = (OffFaces(start, faces), OffFaces(end, faces));
            // A piece flies straight from its start to where it lands: one whose way crosses a face would hide it on the way.
            if (CrossesAFace(from, to, faces))
                continue;
            var (sprite, scale) = look.Pieces[i % look.Pieces.Length];
            // Rising and falling pieces stay upright, give or take a sway; a burst's pieces are turned every way.
            float angle = look.Lift != 0 ? (i % 5 - 2) * 9 : turn;
            var piece = burst.Image(sprite).NoHit();
            float size = scale * (0.8f + 0.2f * (i % 3));
            // A large piece, at its largest (swelling as it lands, turned any way), stays whole on the screen too.
            float reach = MathF.Max(piece.Rect.width, piece.Rect.height) / 2 * size * (look.Glints ? 1.3f : 1);
            if (reach > PieceHalf)
                (from, to) = (Inside(from, reach), Inside(to, reach));
            piece.At(from).Turned(angle);
            float delay = 0.03f * (i % 4);
            float flight = CelebrateSeconds - delay;
            var grown = piece.Scaled(0).ScaleTo(size, 0.18f).Delay(delay).Ease(Ease.OutBack);
            piece.AnchorTo(to, flight).Delay(delay).Ease(look.Flight);
            if (look.Sway > 0)
            {
                float side = i % 2 == 0 ? 1 : -1;
                piece.TurnTo(angle + side * look.Sway, flight / 4).Delay(delay).Ease(Ease.InOutSine).Yoyo(4);
            }
            else if (look.Spin != 0)
            {
                piece.TurnTo(angle + (i % 2 == 0 ? look.Spin : -look.Spin), flight, beyond360: true).Delay(delay).Ease(Ease.OutQuad);
            }
            if (look.Glints)
            {
                // A quick swell as it lands, one after another round the ring.
                float wait = 0.25f + 0.04f * (i % 6);
                grown.OnComplete(() => piece.ScaleTo(size * 1.3f, 0.09f).Delay(wait).Ease(Ease.OutQuad).Yoyo(2));
            }
            if (look.Pops)
            {
                // Each bubble swells and bursts in its turn, the last just before the cheer ends.
                float at = CelebrateSeconds - 0.42f + 0.03f * (i % 9);
                piece.After(at, () =>
                {
                    piece.ScaleTo(size * 1.35f, 0.1f).Ease(Ease.OutQuad);
                    piece.FadeTo(0, 0.1f);
                });
            }
            else
            {
                piece.FadeTo(0, 0.3f).Delay(CelebrateSeconds - 0.3f);
            }
        }
        burst.Destroy(CelebrateSeconds + 0.05f);
        // As the burst fades, a few stars stay twinkling round the result for as long as it is shown, unless it twinkles already.
        // Only on a page of canvas units: a world level's root would draw them the size of the screen.
        if (within == page.Node && page is not GameLevel)
            page.Node.After(CelebrateSeconds - 0.3f, () =>
            {
                if (page.Node.Find("twinkles") is null)
                    page.Twinkle(around, 5);
            });
        return burst;
    }

    /// <summary>The same cheer of a named kind.</summary>
    public static Node Celebrate(this Level page, Rect around, Celebration kind, bool chime = true, Node? within = null) =>
        page.Celebrate(around, chime, within, kind);

    /// <summary>
    /// Names the kind of cheer that this page ends on wherever it is cheered without naming one: by its template, its progress
    /// bar or a subject that <see cref="CelebratesOnWin"/>.
    /// </summary>
    public static Level CelebratesWith(this Level page, Celebration kind)
    {
        page.Node.GetOrAdd<CelebrationKind>().kind = kind;
        return page;
    }

    /// <summary>
    /// The faces of the shared whole people on the stage, in the units of <paramref name="frame"/>: those standing there, and those who
    /// wait to pop up and cheer, where they will stand. Anyone or anything still moving into place is measured where its moves end.
    /// </summary>
    static List<(Vector2 Middle, float Reach)> FacesOnStage(Level page, Node frame)
    {
        var faces = new List<(Vector2, float)>();
        var waiting = page.Node.InChildrenAll<CheerOnWin>().Where(cheer => cheer.who.IsAlive()).ToList();
        var standing = page.Node.InChildrenAll<Image>().Select(image => image.Node).Where(node => node.ActiveInTree);
        foreach (var someone in standing.Concat(waiting.Select(cheer => cheer.who)).Distinct())
        {
            var face = someone.AtMoveEnds(() =>
            {
                // One who is popping up is measured where the pop ends.
                var (anchored, scale) = (someone.Anchored, someone.Scale);
                if (waiting.FirstOrDefault(cheer => cheer.who == someone)?.Home is { } home)
                    (someone.Anchored, someone.Scale) = home;
                var face = People.FaceOf(someone, frame);
                (someone.Anchored, someone.Scale) = (anchored, scale);
                return face;
            });
            if (face is { } found)
                faces.Add(found);
        }
        // A level's own drawn face, marked as one: a circle round the middle of its rectangle.
        foreach (var marked in page.Node.InChildrenAll<FaceMark>().Where(mark => mark.Node.ActiveInTree))
        {
            faces.Add(marked.Node.AtMoveEnds(() =>
            {
                var rect = marked.Node.Rect;
                float reach = marked.reach > 0 ? marked.reach : MathF.Max(rect.width, rect.height) / 2;
                var at = frame.ToLocal(marked.Node.ToWorld(rect.Center)).XY;
                var edge = frame.ToLocal(marked.Node.ToWorld(rect.Center + new Vector2(reach, 0))).XY;
                return (at, Vector2.Distance(at, edge));
            }));
        }
        return faces;
    }

    /// <summary>
    /// Marks a face that the level draws itself (a head of its own, not one of the shared people), so that no piece of a
    /// celebration, nor a twinkling star, starts or lands on it. It is a circle round the middle of the object's rectangle, of
    /// <paramref name="reach"/> (in the object's own units, so it grows and shrinks with the object), or half the rectangle's
    /// longer side. A face still moving into place when the cheer starts (by a move, an anchored move or a slide of its own or of a
    /// parent) is kept clear where that move ends.
    /// </summary>
    public static Node IsAFace(this Node face, float reach = 0) => face.With(new FaceMark { reach = reach });

    /// <summary>
    /// Marks a thing that stays in view at the end and that no celebration piece should cover (the controls a player used, a
    /// finished piece of work beside the person): it is kept clear exactly as a face is (<see cref="IsAFace"/>).
    /// </summary>
    public static Node KeepsCheerOff(this Node thing, float reach = 0) => thing.IsAFace(reach);

    /// <summary>Whether a piece flying straight from one point to the other would pass over any of the faces.</summary>
    static bool CrossesAFace(Vector2 from, Vector2 to, List<(Vector2 Middle, float Reach)> faces) =>
        faces.Any(face => Vector2.DistanceToSegment(face.Middle, from, to) < face.Reach + PieceHalf);

    /// <summary>A piece's middle kept far enough inside the screen's edges and below the buttons' band for all of it to show.</summary>
    static Vector2 Inside(Vector2 point, float reach) =>
        Vector2.Clamp(point, -Screen.Size / 2 + new Vector2(reach, reach), new Vector2(Screen.Width / 2 - reach, TopClear - reach));

    /// <summary>A piece's point moved out of any face it would lie on, away from that face's middle, and kept on the screen.</summary>
    static Vector2 OffFaces(Vector2 point, List<(Vector2 Middle, float Reach)> faces)
    {
        foreach (var (middle, reach) in faces)
        {
            float clear = reach + PieceHalf;
            var away = point - middle;
            if (away.Length >= clear)
                continue;
            // Straight out from the middle, or, from the very middle, up over the head.
            point = middle + (away.Length > 1 ? away.Normalized : new Vector2(0, 1)) * clear;
            if (!PieceRoom.Contains(point))
                point = middle + new Vector2(point.x < middle.x ? clear : -clear, 0);
            point = Vector2.Clamp(point, PieceRoom.Min, PieceRoom.Max);
        }
        return point;
    }

    /// <summary>How near the middle of the subject a piece of a celebration may start, so that round a small one it stays clear.</summary>
    public const float CelebrateRing = 320;

    /// <summary>How far outside the subject's edge a piece starts: about half the largest piece, so none overlaps it.</summary>
    const float PieceClearance = 80;

    /// <summary>Where each piece of a celebration round a subject starts and ends, and how it is turned.</summary>
    /// <param name="lift">How far the pieces' way bends up (above 0) or down (below), as a share of its length; under 1, so that
    /// each still heads away from the subject.</param>
    public static IEnumerable<(int Index, Vector2 From, Vector2 To, float Turn)> CelebrationPaths(Rect around, float lift = 0)
    {
        var ring = Ring(around).ToList();
        // Each piece starts and lands on the stage, however near its edge the subject reaches.
        var kept = ring.Select(path =>
        {
            var from = Vector2.Clamp(path.From, PieceRoom.Min, PieceRoom.Max);
            var way = path.Heading * path.Length + new Vector2(0, lift * path.Length);
            return (path.Index, From: from, To: Landing(from, way.Normalized, way.Length, path.Index, around), path.Turn);
        }).ToList();
        // Where the subject reaches the screen's edge, a piece kept on the screen would start or come to rest over the result
        // itself: those are left out, so the burst rises from the free sides only.
        var clear = kept.Where(path => !around.Contains(path.From) && !around.Contains(path.To)).ToList();
        if (clear.Count >= MinimumPieces)
            return clear;
        if (ring.Count(path => Stage.Contains(path.From)) * 2 >= ring.Count)
            return kept;
        // Round a subject that fills the screen most of a ring would start off it: two fans from the top corners instead,
        // falling inwards across it.
        return Enumerable.Range(0, Confetti).Select(i =>
        {
            int side = i % 2 == 0 ? -1 : 1;
            var corner = new Vector2(side * (Stage.width / 2 - 60), Stage.yMax - 60);
            // From the corner along the top edge round to straight down, towards the middle.
            var heading = Vector2.FromAngle(-(10 + 70 * (i / 2) / (Confetti / 2 - 1f)), 1);
            heading.x *= -side;
            return (i, corner, corner + heading * (380 + 90 * (i % 3)), i * 37f);
        });
    }

    static IEnumerable<(int Index, Vector2 From, Vector2 Heading, float Length, float Turn)> Ring(Rect around)
    {
        // The edge of the rectangle grown by the clearance, so that no piece starts over the subject.
        var half = around.Size / 2 + new Vector2(PieceClearance, PieceClearance);
        for (int i = 0; i < Confetti; i++)
        {
            // Spread evenly round the rectangle, each a little apart from the last in size and timing.
            float turn = i * 360f / Confetti + 7;
            var heading = Vector2.FromAngle(turn, 1);
            float reach = MathF.Min(half.x / MathF.Max(MathF.Abs(heading.x), 0.01f), half.y / MathF.Max(MathF.Abs(heading.y), 0.01f));
            yield return (i, around.Center + heading * MathF.Max(reach, CelebrateRing), heading, 180 + 60 * (i % 3), turn);
        }
    }

    /// <summary>How far inside the screen's edge and below the buttons' band a piece stays: about half the largest piece, so that it is whole in view.</summary>
    const float PieceHalf = 60;

    /// <summary>Where the middle of a piece may be, in page units.</summary>
    static Rect PieceRoom { get; } = Rect.Between(-Screen.Size / 2 + new Vector2(PieceHalf, PieceHalf), new Vector2(Screen.Width / 2 - PieceHalf, TopClear - PieceHalf));

    /// <summary>
    /// Where a piece that starts at <paramref name="from"/> and flies along <paramref name="heading"/> for <paramref name="length"/>
    /// lands. Round a wide or high subject the way out soon runs off the screen, or into the buttons' band: then the piece turns
    /// along that edge (beside the subject, up into the room above it where it can) and stops short of it, so that it is seen.
    /// One that would come to rest on the room's edge rests inside it instead, each at its own depth (see <see cref="Stagger"/>),
    /// so that the pieces stopped by one edge lie scattered beside it, not in a line along it; never nearer the subject
    /// (<paramref name="around"/>) than half a piece, where the edge leaves that much room.
    /// </summary>
    static Vector2 Landing(Vector2 from, Vector2 heading, float length, int index, Rect around)
    {
        var room = PieceRoom;
        var (to, landed) = (from + heading * length, FlownTo(from, heading, length));
        float share = Stagger(index);
        var keep = around.Grown(PieceHalf);
        // Stopped by an edge, whether it then rests on it or turned along it from where it started.
        if (to.x > room.xMax || landed.x >= room.xMax - 0.5f)
            landed.x = Drawn(room.xMax, keep.xMax, -1, depth => (room.xMax - depth, landed.y));
        else if (to.x < room.xMin || landed.x <= room.xMin + 0.5f)
            landed.x = Drawn(room.xMin, keep.xMin, 1, depth => (room.xMin + depth, landed.y));
        if (to.y > room.yMax || landed.y >= room.yMax - 0.5f)
            landed.y = Drawn(room.yMax, keep.yMax, -1, depth => (landed.x, room.yMax - depth));
        else if (to.y < room.yMin || landed.y <= room.yMin + 0.5f)
            landed.y = Drawn(room.yMin, keep.yMin, 1, depth => (landed.x, room.yMin + depth));
        return landed;

        // Drawn in from the edge by its own depth, or, where that would lie on the subject, by its share of the strip between the
        // edge and the subject's kept band; where there is no such strip it stays on the edge.
        float Drawn(float edge, float band, float inwards, Func<float, Vector2> at)
        {
            float depth = 30 + 160 * share;
            if (keep.Contains(at(depth)))
                depth = MathF.Max(0, (band - edge) * inwards) * (0.2f + 0.8f * share);
            return edge + inwards * depth;
        }
    }

    /// <summary>
    /// How deep inside an edge the piece of this index rests, as a share from 0 to 1: five steps, taken in a stride so that
    /// neighbours round the ring differ.
    /// </summary>
    static float Stagger(int index) => index * 3 % 5 / 4f;

    /// <summary>Where the way out ends once it is kept in the room: turned along an edge it runs into, and clamped there.</summary>
    static Vector2 FlownTo(Vector2 from, Vector2 heading, float length)
    {
        var room = PieceRoom;
        var to = from + heading * length;
        if (room.Contains(to))
            return to;
        var along = heading;
        if (to.x > room.xMax && along.x > 0 || to.x < room.xMin && along.x < 0)
            along.x = 0;
        if (to.y > room.yMax && along.y > 0 || to.y < room.yMin && along.y < 0)
            along.y = 0;
        if (along.Length < 0.35f)
        {
            // Straight at an edge, or into a corner: up beside the subject if there is room there, else back in.
            along = from.y + length <= room.yMax ? new Vector2(0, 1) : from.y - length >= room.yMin && to.y > room.yMax ? new Vector2(0, -1) : -heading;
        }
        return Vector2.Clamp(from + along.Normalized * length, room.Min, room.Max);
    }

    /// <summary>
    /// A celebration around an object, which goes with it if it moves on, say lifted out of the bucket it was washed in. An object
    /// of a world level is found on the screen through the camera and cheered there, on a screen canvas of the page, at the size it
    /// is seen; one on a screen canvas is cheered on that canvas.
    /// </summary>
    public static void Celebrate(this Level page, Node around, bool chime = true, Celebration? kind = null)
    {
        if (page is GameLevel && around.InParentsOrNull<Canvas>() is { IsScreen: true } held)
        {
            var onCanvas = page.Celebrate(BoundsIn(held.Node, [around], onScreen: true), chime, within: held.Node, kind);
            onCanvas.Add(new FollowsSubject { subject = around, level = page, frame = held.Node });
            return;
        }
        if (page is GameLevel)
        {
            var screen = page.Node.Find(CelebrationCanvas) ?? page.Node.ScreenCanvas(CelebrationCanvas, order: 100);
            var seen = page.Celebrate(ScreenBounds(around), chime, within: screen, kind);
            seen.Add(new FollowsSubject { subject = around, level = page, throughCamera = true });
            return;
        }
        var burst = page.Celebrate(CheerBounds(page, around), chime, kind: kind);
        burst.Add(new FollowsSubject { subject = around, level = page });
    }

    /// <summary>The same cheer of a named kind round an object.</summary>
    public static void Celebrate(this Level page, Node around, Celebration kind, bool chime = true) => page.Celebrate(around, chime, (Celebration?)kind);

    /// <summary>The screen canvas on which a world level's cheers are drawn.</summary>
    public const string CelebrationCanvas = "celebrationCanvas";

    /// <summary>
    /// Where the pictures of a world object (its sprites, solids and world canvas images, with its children's) are seen, in the units
    /// of a screen canvas, through the main camera and clipped to the screen. Empty if none is in view.
    /// </summary>
    public static Rect ScreenBounds(Node subject)
    {
        var camera = Camera.Main;
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        Vector2? min = null, max = null;
        foreach (var thing in subject.GetAllChildren().Prepend(subject).Where(thing => thing.ActiveInTree))
        {
            var corners = new List<Vector3>();
            foreach (var renderer in thing.Components.OfType<Renderer>().Where(renderer => renderer.Enabled && renderer.Alpha >= 0.05f))
            {
                if (renderer is SpriteRenderer { Sprite: not null } sprite)
                {
                    var placed = sprite.LocalRect;
                    corners.AddRange([thing.ToWorld(placed.Min), thing.ToWorld((placed.xMin, placed.yMax)), thing.ToWorld(placed.Max), thing.ToWorld((placed.xMax, placed.yMin))]);
                }
                else if (renderer is SolidRenderer solid)
                {
                    var box = solid.Solid.Bounds;
                    for (int corner = 0; corner < 8; corner++)
                        corners.Add(thing.ToWorld(new Vector3((corner & 1) == 0 ? box.Min.x : box.Max.x, (corner & 2) == 0 ? box.Min.y : box.Max.y, (corner & 4) == 0 ? box.Min.z : box.Max.z)));
                }
            }
            if (thing.GetOrNull<Image>() is { Sprite: not null } image && thing.Alpha >= 0.05f && thing.Rect.width > 0)
                corners.AddRange(thing.WorldCorners());
            if (corners.Count == 0)
                continue;
            var seen = corners.Select(corner => camera.WorldToScreen(corner).XY - Screen.Center).ToList();
            var own = Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            if (!own.Overlaps(screen))
                continue;
            own = Rect.Between(Vector2.Max(own.Min, screen.Min), Vector2.Min(own.Max, screen.Max));
            (min, max) = (Vector2.Min(min ?? own.Min, own.Min), Vector2.Max(max ?? own.Max, own.Max));
        }
        return min is null ? default : Rect.Between(min.Value, max!.Value);
    }

    /// <summary>
    /// What a cheer keeps clear of: the object's pictures, and its bent ones too (a mop's strands, hanging from their bones), which
    /// <see cref="Bounds"/> does not measure.
    /// </summary>
    static Rect CheerBounds(Level page, Node subject)
    {
        var shown = page.Bounds([subject]);
        var (min, max) = shown.width > 0 ? (shown.Min, shown.Max) : (new Vector2(float.MaxValue, float.MaxValue), new Vector2(float.MinValue, float.MinValue));
        foreach (var bent in subject.InChildrenAll<BentSprite>().Where(bent => bent.Node.ActiveInTree && bent.Sprite is not null))
        {
            float half = page.Node.ConvertWorldToLocalLength(bent.Node.ConvertLocalToWorldLength(bent.Sprite!.Size.x / 2));
            foreach (var at in bent.Bones.Prepend(bent.Node).Select(bone => page.Node.ToLocal(bone.Position).XY))
                (min, max) = (Vector2.Min(min, at - new Vector2(half, half)), Vector2.Max(max, at + new Vector2(half, half)));
        }
        if (max.x >= min.x)
            return Rect.Between(min, max);
        // Nothing drawn under it yet (a holder whose pictures come later): its own rectangle says where the subject is.
        if (subject.ActiveInTree && subject.Rect.width > 0 && subject.Rect.height > 0)
        {
            var corners = subject.WorldCorners().Select(corner => page.Node.ToLocal(corner).XY).ToList();
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
        return default;
    }

    /// <summary>
    /// Swaps a face to its joy: a holder of faces shows only its child of that name; an image takes the sprite of that name from the
    /// level's sheet, and a shared whole person asked for the usual "joy" takes its own joy pose. Then it gives a little hop. A face
    /// with neither is left as it is.
    /// </summary>
    public static Node Rejoice(this Node face, string joy = "joy")
    {
        // A shared person turns to its own joy pose.
        if (joy == "joy" && face.GetOrNull<Image>()?.Sprite is { } shown && People.IsWhole(shown))
            joy = People.PoseOf(shown.Name, "Joy")!;
        if (face.Find(joy) is { Parent: { } parent } && parent == face)
            face.ShowOnly(joy);
        else if (face.GetOrNull<Image>() is { } image && face.Art.Find(joy) is { } sprite)
            image.Sprite = sprite;
        else
            return face;
        (face.GetOrNull<JoyBounce>() ?? face.Add<JoyBounce>()).Hop();
        return face;
    }

    /// <summary>
    /// A face's joy: a short hop up from where it stands and back down to the same line, at its own size, so that a still caught
    /// mid-hop shows it in the air and not grown. It moves by how much it is lifted from one frame to the next, so a face that the
    /// scene moves meanwhile lands where the scene has taken it.
    /// </summary>
    sealed class JoyBounce : Component
    {
        public const float Seconds = 0.3f;

        /// <summary>How high the hop goes: a small share of the face's height, within a few units either way.</summary>
        const float Share = 0.05f, Least = 8, Most = 30;

        float lift;
        Tween? hop;

        public void Hop()
        {
            // A hop that starts while the last one is in the air comes down from there to where that one started.
            hop?.Kill();
            float from = lift, high = Math.Clamp(MathF.Abs(Node.Size.y * Node.Scale.y) * Share, Least, Most);
            hop = Tween.Value(0, 1, Seconds, t => Lift(from * (1 - t) + high * 4 * t * (1 - t))).Ease(Ease.Linear).Targeting(Node);
        }

        void Lift(float to)
        {
            Node.Anchored += new Vector2(0, to - lift);
            lift = to;
        }
    }

    /// <summary>
    /// Puts a tool away so that the finished work shows clean: back to <paramref name="rest"/> (in its parent's units), at
    /// <paramref name="scale"/> (1 unless given) and <paramref name="angle"/> (as it is unless given), or, without a rest, down
    /// and out of the frame, where it is hidden. A finger that holds it lets go as if lifted (<see cref="LetGoForGood"/>), and its
    /// other tweens stop.
    /// </summary>
    public static Tween PutAway(this Node tool, Vector2? rest = null, float seconds = 0.35f, Vector3? scale = null, float? angle = null)
    {
        tool.LetGoForGood();
        tool.KillTweens();
        if (rest is not { } home)
        {
            // A whole screen's height is out of view from anywhere on it.
            return tool.AnchorTo(tool.Anchored - new Vector2(0, Screen.Height), seconds).Ease(Ease.InSine).OnComplete(() => tool.Hide());
        }
        tool.ScaleTo(scale ?? Vector3.One, seconds).Ease(Ease.OutQuad);
        if (angle is { } degrees)
            tool.TurnTo(degrees, seconds).Ease(Ease.InOutSine);
        return tool.AnchorTo(home, seconds).Ease(Ease.InOutSine);
    }

    /// <summary>
    /// Lets go of a finger that holds the tool as a lifted finger would, so that its own release runs once (its pressed look, its
    /// hum), and then keeps every finger out, since a finger that still held it would pull it back.
    /// </summary>
    public static void LetGoForGood(this Node tool)
    {
        foreach (var grab in tool.Components.OfType<IGrab>().Where(grab => grab.IsHeld).ToList())
        {
            grab.Release();
            grab.Lock();
        }
        // A tool held through a pointer lock rather than a grab is taken out of the finger the same way.
        foreach (var locker in tool.Components.OfType<UIItemPointerLocker>())
            locker.Lock();
    }

    /// <summary>
    /// Makes a tool get off the work when the level is won: back to where it lay at the start (or to <paramref name="rest"/>), with
    /// <paramref name="outOfFrame"/> out of the frame, or with <paramref name="aside"/> a step aside, by <paramref name="by"/> screen
    /// units or, by default, towards the nearer side and down, turning a little.
    /// </summary>
    public static Node PutsAwayOnWin(this Node tool, bool outOfFrame = false, float seconds = 0.35f, Vector2? rest = null, bool aside = false, Vector2 by = default) =>
        tool.With(new PutAwayOnWin { outOfFrame = outOfFrame, seconds = seconds, rest = rest, aside = aside, by = by });

    /// <summary>
    /// Makes a prop (a jar, a towel, a bowl of water) leave when the level is won, <paramref name="delay"/> seconds after it: it slides
    /// down and out of the frame as <see cref="ClearAway"/> does, and is hidden. A finger that holds it lets go.
    /// </summary>
    public static Node ClearsOnWin(this Node prop, float delay = 0) => prop.With(new ClearOnWin { delay = delay });

    /// <summary>
    /// Someone glad of the finished work, hidden until the win: then, after <paramref name="delay"/> seconds, it pops up from a
    /// little below its place with a bounce. Each level keeps its own art; <paramref name="sprite"/> is a sprite of its sheet or the
    /// shared art. A whole person of the shared cast (<see cref="People"/>, named alone or in any pose) stands with its feet on
    /// <paramref name="at"/> and cheers in its joy pose, growing up from the floor; anything else is centred on it.
    /// </summary>
    public static Node Cheer(this Node page, string sprite, Vector2 at, int order = 60, float delay = 0.05f)
    {
        var someone = People.PoseOf(sprite, "Joy") is { } joy && People.IsWhole(page.Art.Find(joy)) ? page.Person(joy, at) : page.Image(sprite).At(at);
        return someone.Named("cheer").NoHit().Depth(order).Cheers(delay);
    }

    /// <summary>Makes an object of the level's own (a kid, an animal, a whole group) hide until the win and then cheer like <see cref="Cheer"/>.</summary>
    public static Node Cheers(this Node someone, float delay = 0.05f)
    {
        // A hidden object waits for nothing, so its parent watches for the win.
        (someone.Parent ?? someone).Add(new CheerOnWin { who = someone, delay = delay });
        return someone.Hide();
    }

    /// <summary>
    /// The motion of a cheer: up from a little below its place, growing with a bounce. A whole person grows from where it stands
    /// instead, so that its feet and its shadow stay on the floor, whatever its pivot.
    /// </summary>
    public static Tween PopUp(this Node someone, float seconds = 0.3f)
    {
        const float From = 0.3f;
        var home = someone.Anchored;
        var size = someone.Scale;
        // Moving the pivot's start towards the feet as much as the picture shrinks keeps the feet in place all the way, as the two
        // tweens share their ease.
        var start = People.FeetOf(someone) is { } feet ? feet + (home - feet) * From : home - new Vector2(0, 120);
        someone.Show().Scaled(size.x * From, size.y * From, size.z).At(start);
        someone.AnchorTo(home, seconds).Ease(Ease.OutBack);
        return someone.ScaleTo(size, seconds).Ease(Ease.OutBack);
    }

    /// <summary>
    /// Cheers round this object when the level is won (<see cref="Celebrate(Level, Node, bool)"/>), after <paramref name="delay"/>
    /// seconds and once the object's own win motions have settled (at most <see cref="CelebrateOnWin.LongestWait"/> more): the one
    /// line a level needs for it, in its scene.
    /// </summary>
    public static Node CelebratesOnWin(this Node subject, float delay = 0, bool chime = true, Celebration? kind = null) =>
        subject.With(new CelebrateOnWin { delay = delay, chime = chime, kind = kind });

    /// <summary>Makes a face smile when the level is won: its child or the sheet's sprite named <paramref name="joy"/>.</summary>
    public static Node SmilesOnWin(this Node face, string joy = "joy") => face.With(new SmileOnWin { joy = joy });

    static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMax <= outer.yMax + 0.5f;

    /// <summary>Says in the log why the ending leaves the subject where it is, for whoever wonders why it does not come forward.</summary>
    static Rect? Declines(Level page, string why)
    {
        Log.Info($"{page.GetType().Name}: the end framing leaves the subject where it is: {why}");
        return null;
    }

    static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.xMax, b.xMax) - MathF.Max(a.xMin, b.xMin)) * MathF.Max(0, MathF.Min(a.yMax, b.yMax) - MathF.Max(a.yMin, b.yMin));

    static bool Within(Node node, Node ancestor)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == ancestor)
                return true;
        }
        return false;
    }
}
