namespace Plinkaroo.Levels.BlowDrawHair;

/// <summary>
/// Hold the hair dryer under the water drops in her hair: each drop is pushed up and away until it breaks loose and falls off
/// the screen. New drops come after 8, 15 and 21; won when the 27th has gone and her hair is dry.
/// </summary>
sealed class BlowDrawHairPage : UILevel
{
    /// <summary>Drops blown off the screen after which the next set appears.</summary>
    static readonly (int count, string set)[] NextSets = [(8, "2"), (15, "3"), (21, "4")];

    /// <summary>Drops blown off the screen that leave the hair dry.</summary>
    public const int DryCount = 27;

    /// <summary>The shade of her hair while soaked; it lightens to none as it dries.</summary>
    public static readonly Color WetTint = new(0.62f, 0.5f, 0.55f);

    const float FrameSeconds = 0.1f, ReturnFrameSeconds = 0.05f;

    public HairDryerController dryCol = null!;
    public Node hairImg = null!;
    public Node mouthImg = null!;
    public Sprite[] hairSprites = [];
    public Sprite[] mouthSprites = [];

    /// <summary>The shapes a drop may take, given in turn.</summary>
    public Sprite[] dropSprites = [];
    public int currentFrame;
    public bool isDown;
    public bool isOk;
    public Node dropObj = null!;
    public List<WaterDropController> drops = [];
    IAMB? amb_chuifengji;
    int _count;

    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            // Her hair lightens from soaked to its own bright honey blonde as the drops go.
            hairImg.ColorTo(Color.Lerp(WetTint, Color.White, _count / (float)DryCount), 0.4f);
            foreach (var (count, set) in NextSets)
                if (_count == count)
                    SpawnDrops(set);
            if (_count == DryCount)
                Dried();
        }
    }

    protected override void OnCreate()
    {
        hairImg = Node["person/head/hair"];
        mouthImg = Node["person/head/body/mouth"];
        drops = [.. Node.InChildrenAll<WaterDropController>(false)];
        dropObj = Node["dropPool/dropParent"];
        dryCol = Node["dryer"].Get<HairDryerController>();
        _PlaySFX("nvhaiMm-mm");
        SpawnDrops("1");
    }

    protected override void OnStart() => amb_chuifengji = _PlayAMB("chuifengji").SetVolume(0);

    /// <summary>Copies of the drop appear on the marks of one set, each a little different in size.</summary>
    public void SpawnDrops(string name)
    {
        foreach (var pose in Node["person/head/hair/poses/" + name].Children)
        {
            var drop = dropObj.Clone(hairImg);
            if (dropSprites.Length > 0)
                drop["drop/dropImg"].Sprite = dropSprites[drops.Count % dropSprites.Length];
            drop.Scale = Vector3.One * Rand.Float(0.6f, 0.9f);
            drop.Position = pose.Position.WithZ(0);
            drop.Active = true;
            var controller = drop.Get<WaterDropController>();
            controller.Begin();
            drops.Add(controller);
            if (isDown)
                controller.HandleBeingBlown();
        }
    }

    void Dried()
    {
        isOk = true;
        StopAllRoutines();
        mouthImg.KillTweens();
        mouthImg.Scale = Vector3.One;
        _PlaySFX("thankyou");
        var person = Node["person"];
        person.ScaleTo(0.85f, 0.2f).Then(person.ScaleTo(0.8f, 0.2f)).OnComplete(() =>
        {
            BornShineAnim();
            // Stars stay twinkling round her new hair.
            this.Twinkle(this.Bounds([Node["person/head/beautyHair"]]), count: 6);
        });
        dryCol.WinAnim();
        UpdateMouthSprite(mouthSprites[2]);
        hairImg.Hide();
        Node["person/head/beautyHair"].Show();
        amb_chuifengji?.FadeVolumeTo(0, 0.5f);
        this.Celebrate(person);
        Win();
    }

    public void UpdateMouthSprite(Sprite img)
    {
        mouthImg.Sprite = img;
        mouthImg.Size = img.Size;
    }

    void ShowHairFrame(int frame)
    {
        currentFrame = frame;
        hairImg.Sprite = hairSprites[frame];
        hairImg.Size = hairSprites[frame].Size;
    }

    public void StartBlown()
    {
        StartRoutine(nameof(HairAnimBeingBlown));
        StartRoutine(nameof(VibCor));
        amb_chuifengji?.FadeVolumeTo(1, 0.5f);
    }

    public void StopBlown()
    {
        StopRoutine(nameof(VibCor));
        StartRoutine(nameof(ReturnHairState));
        amb_chuifengji?.FadeVolumeTo(0, 0.5f);
    }

    IEnumerator HairAnimBeingBlown()
    {
        StopRoutine(nameof(ReturnHairState));
        UpdateMouthSprite(mouthSprites[1]);
        StartRoutine(nameof(MouthAnimBeingBlown));
        foreach (var drop in drops.ToList())
            drop.HandleBeingBlown();
        for (int frame = 0; frame < hairSprites.Length; frame++)
        {
            ShowHairFrame(frame);
            yield return FrameSeconds;
        }
        while (true)
            for (int frame = 1; frame < hairSprites.Length; frame++)
            {
                ShowHairFrame(frame);
                yield return FrameSeconds;
            }
    }

    IEnumerator MouthAnimBeingBlown()
    {
        while (true)
        {
            mouthImg.ScaleTo(1.1f, 0.1f);
            yield return 0.2f;
            mouthImg.ScaleTo(1, 0.1f);
            yield return 0.2f;
        }
    }

    IEnumerator ReturnHairState()
    {
        StopRoutine(nameof(HairAnimBeingBlown));
        StopRoutine(nameof(MouthAnimBeingBlown));
        mouthImg.KillTweens();
        mouthImg.Scale = Vector3.One;
        UpdateMouthSprite(mouthSprites[0]);
        foreach (var drop in drops.ToList())
            drop.HandleDown();
        while (currentFrame > 0)
        {
            ShowHairFrame(currentFrame - 1);
            yield return ReturnFrameSeconds;
        }
        ShowHairFrame(0);
    }

    IEnumerator VibCor()
    {
        while (true)
        {
            Vibrate(Rand.Int(5, 15));
            yield return null;
        }
    }

    /// <summary>Three twinkles round her new hair.</summary>
    void BornShineAnim()
    {
        _CheckSFX("xingxing", 1, 1);
        foreach (var (n, star) in new[] { "star1", "star2", "star3" }.Select(name => Node["person/" + name]).Index())
        {
            star.Show();
            star.Scale = Vector3.Zero;
            star.Alpha = 0;
            star.ScaleTo(Rand.Float(0.5f, 0.6f), 0.4f);
            var fadeIn = star.FadeTo(1, 0.4f);
            float settle = n == 0 ? 0.4f : 1;
            fadeIn.OnComplete(() =>
            {
                star.ScaleTo(0.7f, settle);
                star.FadeTo(0, 1);
            });
        }
    }
}
