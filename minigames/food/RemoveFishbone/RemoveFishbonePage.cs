namespace Plinkaroo.Levels.RemoveFishbone;

/// <summary>
/// Drag the tweezers onto a bone that sticks out of the fish: they snap on and close, and dragging along the bone pulls it out
/// while the fish and the board stretch with the pull. A bone let go stays where it got to. Won when the last bone is out.
/// </summary>
sealed class RemoveFishbonePage : UILevel
{
    /// <summary>The grip's reach round the tweezers' tip, in canvas units.</summary>
    const float GripRadius = 75;
    /// <summary>Where the board and the fish come to rest once the fish is clean.</summary>
    static readonly Vector2 BoardEnd = (9, -54), FishEnd = (292.89f, -260);
    /// <summary>Upward pull, in canvas units, that stretches the fish the most.</summary>
    const float FullPull = 400;

    public Node _rtFish = null!, _rtFishMeat = null!, _rtCuttingBoard = null!;
    public RemoveFishboneTweezeController _tweeze = null!;
    public readonly List<RemoveFishboneController> _fishboneList = [];
    public Vector2 _boardOirginLocalPos, _fishOriginLocalPos;
    public Vector3 _fishMeatOriginLocalRotation;
    public float _lastDragToFishMeatScaleY = 1;
    public float _lastDragToVerticalRatio;

    public bool IsRemoveAllFishBone => _fishboneList.Count == 0;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Flow());
    }

    IEnumerator Flow()
    {
        _rtCuttingBoard = Node["board"];
        _rtFish = Node["fish"];
        _rtFishMeat = _rtFish["fishModel"];
        _tweeze = Node["tweeze"].Get<RemoveFishboneTweezeController>();
        InitFishBone();
        InitFishmeat();
        yield return Wait.Until(() => IsRemoveAllFishBone);
        yield return 0.6f;
        _rtCuttingBoard.AnchorTo(BoardEnd, 0.5f).Ease(Ease.InOutSine);
        _rtFish.AnchorTo(FishEnd, 0.5f).Ease(Ease.InOutSine);
        Node.After(0.3f, () =>
        {
            _tweeze.Throw();
            StarAnim(Node["starRoot"], 0.4f, -1);
            Win();
        });
    }

    void InitFishBone()
    {
        foreach (var bone in _rtFishMeat["fishBone"].Children)
            _fishboneList.Add(bone.Get<RemoveFishboneController>());
    }

    void InitFishmeat()
    {
        _fishOriginLocalPos = _rtFish.Anchored;
        _fishMeatOriginLocalRotation = _rtFishMeat.LocalEuler;
        _boardOirginLocalPos = _rtCuttingBoard.Anchored;
    }

    /// <summary>The bone whose grip point lies nearest the tip, within reach; the last bones are looked at first.</summary>
    public bool TryClipFishBone(Node touchPoint, out RemoveFishboneController? bone)
    {
        bone = null;
        float radius = _ConvertUILocalToWorldLength(GripRadius), best = float.MaxValue;
        for (int i = _fishboneList.Count - 1; i >= 0; i--)
        {
            float d = Vector2.Distance(touchPoint.Position, _fishboneList[i].TouchPoint.Position);
            if (d < radius && d < best)
            {
                best = d;
                bone = _fishboneList[i];
            }
        }
        return bone is not null;
    }

    public void RemoveFishbone(RemoveFishboneController bone) => _fishboneList.Remove(bone);

    /// <summary>The fish stretches up after the pulled bone and the board slides a little with it.</summary>
    public void DragTo(Vector2 offset)
    {
        float v = Maths.Clamp(offset.y / FullPull, -1, 1);
        _lastDragToVerticalRatio = v;
        _rtFish.Scale = (1, 1 + 0.15f * v, 1);
        _rtFishMeat.Scale = (1, 1 - 0.1f * v, 1);
        _rtFish.Anchored = _fishOriginLocalPos + offset * 0.1f;
        _rtCuttingBoard.Anchored = _boardOirginLocalPos + offset * 0.03f;
        _lastDragToFishMeatScaleY = 1 - 0.1f * v;
    }

    /// <summary>The flesh springs back with a wobble, and the board with a shake as strong as the pull was.</summary>
    public void BroundAnim(string name)
    {
        float v = _lastDragToVerticalRatio, s = _lastDragToFishMeatScaleY;
        _rtFish.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        _rtFishMeat.ScaleTo(s, 1 / s, 0.1f)
            .Then(_rtFishMeat.ScaleTo(1 / s, s, 0.15f).Ease(Ease.InOutSine))
            .Then(_rtFishMeat.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtFishMeat.LocalEuler = _fishMeatOriginLocalRotation;
        _rtFishMeat.ShakeRotation(0.15f, new Vector3(0, 0, Maths.Lerp(0, 10, v)), 10, 90, fadeOut: false, harmonic: true);
        _rtFish.AnchorTo(_fishOriginLocalPos, 0.15f);
        _rtCuttingBoard.Anchored = _boardOirginLocalPos;
        float l = Maths.Lerp(0, 20, v);
        _rtCuttingBoard.ShakePosition(0.15f, new Vector3(l, l, 0), 10, 90, false, true);
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}
