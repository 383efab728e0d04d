namespace Plinkaroo.Levels.happyBirthdayRoom;

/// <summary>A cake or a decoration. It falls wherever it is let go but on its place.</summary>
sealed class cakeController() : PrefixGroupPiece("cake")
{
    public override void OnDrag(PointerEvent e)
    {
        if (CanMove)
            rb.Float();
        base.OnDrag(e);
    }

    protected override void OnFixedStep()
    {
        // Writing the position would take the body out of its fall, so only a piece that has strayed is moved.
        if (Vector2.Distance(MoveLimitWorldPos(Node.Position), Node.Position) > 0.01f)
            MoveLimit();
    }

    protected override void OnDown()
    {
        (rb.Type, rb.FreezeRotation) = (BodyType.Kinematic, true);
        rb.Float();
        rb.Angle /= 360;
        rb.Straighten(0.1f);
        _PlaySFX(Node.Name switch
        {
            "picture" => "zhi",
            "bigCake" or "smallCake" => "yitanrou",
            _ => "zhinaqi",
        });
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        if (!isEnterArea)
            rb.Tumble();
        else if (Group is not null)
            isOk = true;
        _PlaySFX("zhifangxia");
        Vibrate();
    }

    protected override void OnOk()
    {
        if (Node.Name == "bigCake")
            Node["lazhu1"].Get<Collider>().Enabled = Node["lazhu2"].Get<Collider>().Enabled = true;
        rb.Type = BodyType.Static;
        Node.Get<Collider>().RemoveComponent();
        _PlaySFX("ding");
        Vibrate();
    }
}
