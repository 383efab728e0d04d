namespace Plinkaroo.Levels.Lock2;

/// <summary>Push one key after another into the side of the padlock. It refuses two; the third different key opens it and wins.</summary>
sealed class LockPage2 : GameLevel
{
    const int RefusedKeys = 2;

    /// <summary>A key is in the keyhole.</summary>
    public bool lockIsUsed;

    /// <summary>The lock is rattling, and the keys cannot be moved.</summary>
    public bool animTime;

    /// <summary>The keys that have been pushed home, each once.</summary>
    public readonly List<Node> keys = [];

    public Node theLock = null!, head = null!;
    public SpriteRenderer face = null!;

    public void CheckWin()
    {
        if (keys.Count > RefusedKeys)
            Open();
        else if (!animTime)
            Rattle();
    }

    void Open()
    {
        Win();
        _PlaySFX("kaisuo");
        head.MoveYTo(head.Position.y + 0.7f, 0.2f);
        face.Sprite = Art["faceOpen"];
        // The strap slips out of the open shackle and the diary lies open.
        Node["hasp"].Hide();
        Node["diary"].Get<SpriteRenderer>().Sprite = Art["diaryOpen"];
        Node["diary"].PunchScale((0.08f, 0.08f), 0.3f);
    }

    void Rattle()
    {
        animTime = true;
        theLock.KillTweens();
        var rest = theLock.Position;
        _PlaySFX("dabukai");
        face.Sprite = Art["faceRefusing"];
        theLock.ShakePosition(0.5f, 0.3f, 15, 90).OnComplete(() => theLock.MoveTo(rest, 0.2f).OnComplete(() =>
        {
            animTime = false;
            face.Sprite = Art["face" + keys.Count];
        }));
    }
}
