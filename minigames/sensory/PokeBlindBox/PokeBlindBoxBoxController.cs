namespace Plinkaroo.Levels.PokeBlindBox;

/// <summary>One paper box of the wall: a poke bursts it open and tears its edges where it meets boxes still shut.</summary>
sealed class PokeBlindBoxBoxController : Controller<PokeBlindBoxPage>
{
    /// <summary>Crack templates for the top, right, bottom and left sides.</summary>
    public Node[] Cracks = [];
    /// <summary>A bottom crack with a row below it sits this far left, in world units.</summary>
    const float BottomShift = 0.2f;

    protected override void OnCreate() =>
        Cracks = [.. Enumerable.Range(0, 4).Select(k => page.Node["Cracks/Cracks" + k])];

    public override void OnPointerDown(PointerEvent e)
    {
        if (!page.canMouseDown)
            return;
        int i = int.Parse(Node.Name[^2..]);
        int x = i / PokeBlindBoxPage.Columns, y = i % PokeBlindBoxPage.Columns;
        if (page.map[x, y] == 1)
            return;
        page.Boom(i);
        CreateCracks(x, y);
        page.ChildLook(i);
        page.CheckValue(x, y);
        page.map[x, y] = 1;
        Node.Hide();
        _CheckSFX("zhipo0" + Rand.Int(1, 3), 1, 1);
        Vibrate(20);
    }

    public void CreateCracks(int x, int y)
    {
        var grid = Node.Parent!;
        var at = Node.Position;
        float w = page.cracksWidth, h = page.cracksHeight;
        bool hasBelow = x + 1 < PokeBlindBoxPage.Rows;
        Side(x - 1, y, 2, 0, new Vector2(0, h), new Vector3(1, 1.2f, 1));
        Side(x + 1, y, 0, 2, new Vector2(hasBelow ? -BottomShift : 0, -h), new Vector3(1, 1.2f, 1));
        Side(x, y + 1, 3, 1, new Vector2(w, 0), new Vector3(1.2f, 1, 1));
        Side(x, y - 1, 1, 3, new Vector2(-w, 0), new Vector3(1.2f, 1, 1));

        void Side(int nx, int ny, int theirSide, int side, Vector2 offset, Vector3 pulse)
        {
            bool exists = nx >= 0 && nx < PokeBlindBoxPage.Rows && ny >= 0 && ny < PokeBlindBoxPage.Columns;
            if (exists && page.map[nx, ny] == 1)
            {
                grid.Find($"{nx}{ny}{theirSide}")?.Destroy();
                return;
            }
            var crack = Cracks[side].Clone(grid, at + (Vector3)offset);
            crack.Name = $"{x}{y}{side}";
            crack.LocalEuler = Vector3.Zero;
            crack.Show(true);
            crack.ScaleTo(pulse, 0.1f).Loops(2, Loop.Yoyo).Link(crack);
        }
    }
}
