namespace Landwright.Mp;

/// <summary>
/// A reward draw played out on a wheel of power-up slices. The outcome is fixed before the wheel turns: the wheel is laid
/// out from the slices' chances, and the disc or its pointers spin up, coast and slow down to stop inside the chosen slice,
/// nearer one of its edges more often than its middle. The won reward is lifted out and the end reported. It grants nothing.
/// </summary>
public sealed class BattleDustWheelComponent() : ViewComponent(UIView.Surv_Reward)
{
    const float NarrowSlice = 0.005f;
    const float HintAfter = 2;
    const float AutoFinishAfter = 5;

    /// <summary>The draw.</summary>
    public sealed class Params
    {
        public bool b_chosenAtStart;
        public int i_chosenIndex;
        public List<GC_Power.Type> l_rewards = [];
        public List<float> l_rewardChances = [];
        public bool b_canFail;
        public float f_failChance;

        /// <summary>The slice of each pointer; one not below the number of rewards is a miss.</summary>
        public List<int> i_chosenIndice = [];
    }

    /// <summary>The picture and amount of one slice's reward.</summary>
    public sealed class RewardView
    {
        public required Node parent;
        public required Sprite spr;
        public required Label lbl;
    }

    public Action? OnFinish;
    public Params param = new();

    public required Template<BattleDustWheelArm> prefab_arm;
    public required Node parent_arm;
    public List<BattleDustWheelArm> l_arms = [];
    public required BattleDustWheelArm board;
    public bool b_boardAsArm = true;
    public float f_armPortion = 1.5f;
    public Range_Float range_startVelocity = new(-900, -700);
    public Range_Float range_gainVelocityTime = new(0.6f, 0.9f);
    public Range_Int range_decelLoopAndTime = new(2, 3);
    public Curve curve_gainVelocity = Ease.Out;
    public required List<Color> col_bg;
    public required List<RewardView> l_rewardView;
    public required List<Node> l_posBase;
    public required List<Node> l_pos;
    public required List<Sprite> l_fillSpr;
    public required Node trans_scale;
    public required UIWidget widget_wheel;
    public float posLocalY = 100;
    public float posLocaY_alt = 130;
    public float portionForPosLocalY_alt = 0.0625f;
    public required Sprite twn_bg;
    public required Node go_hint;

    /// <summary>The words of the button that spins the wheel, and then takes the prize.</summary>
    public LocalizedText? lbl_next;
    public float f_hintShowTimer;
    public float f_autoFinishTimer;
    public List<float> m_l_allChances = [];
    public bool m_b_readyStart;
    public bool m_b_readyEnd;
    public float f_chosenDustDuration = 1;
    public Curve curve_chosenDust = Ease.InOut;

    /// <summary>The reward that the last spin lifted out, if any.</summary>
    public int? Won { get; private set; }

    bool isSpinning;

    public void init(List<GC_Power.Type> _powers, List<float> _chances, int _index) => param = new()
    {
        i_chosenIndex = _index,
        i_chosenIndice = [_index],
        l_rewards = [.. _powers],
        l_rewardChances = [.. _powers.Select((_, i) => _chances.ElementAtOrDefault(i))],
    };

    /// <summary>
    /// Where a part must stop for its chosen slice, in degrees clockwise from the top: inside the slice by the margin, at
    /// a fraction drawn from four quarters that falls near the slice's edges more often than its middle.
    /// </summary>
    public static float GoalAngle(IReadOnlyList<float> chances, int chosen, float margin, Func<float> random)
    {
        var miss = Math.Max(0, 1 - chances.Sum());
        float start, end;
        if (chosen < chances.Count)
        {
            var before = chances.Take(chosen).Sum();
            (start, end) = ((before + miss) * 360, (before + miss + chances[chosen]) * 360);
        }
        else
            (start, end) = (0, miss * 360);
        var t = random() + random() + random() + random();
        var u = t < 0.5f ? 0.5f - t : 1.5f - t;
        return float.Lerp(start + margin, end - margin, u);
    }

    /// <summary>A developer's draw: six slices and a miss, won on the third.</summary>
    public void d_debug() => init(
        [GC_Power.Type.Rewind, GC_Power.Type.Remove, GC_Power.Type.Upgrade, GC_Power.Type.Shuffle, GC_Power.Type.Swap, GC_Power.Type.Remove2],
        [0.2f, 0.15f, 0.1f, 0.2f, 0.15f, 0.1f],
        2);

    /// <summary>Starts every spinning part.</summary>
    public void startWheel()
    {
        isSpinning = true;
        foreach (var arm in l_arms)
            arm._Start(curve_gainVelocity, range_startVelocity.Randomize(), range_gainVelocityTime.Randomize(), range_decelLoopAndTime.Randomize());
    }

    /// <summary>Begin-show, finish-show and a tap at once, for a wheel that is already on screen.</summary>
    public void Active()
    {
        OnBeginShow();
        OnFinishShow();
        OnClickNext();
    }

    public void OnClickNext()
    {
        if (m_b_readyStart)
        {
            m_b_readyStart = false;
            startWheel();
        }
        else if (m_b_readyEnd)
        {
            m_b_readyEnd = false;
            // Whoever opened it decides what follows; otherwise it closes.
            if (OnFinish != null)
                OnFinish();
            else
                Flow.RemoveAllViews(View);
        }
    }

    /// <summary>Lays the slices out clockwise from the top, the miss first, each reward at its slice's centre.</summary>
    public void initWheelByGift(IReadOnlyList<float> _portions, IReadOnlyList<GC_Power.Type> _rewards, float _scale)
    {
        widget_wheel.Alpha = 1;
        l_rewardView.ForEach(static view => view.parent.SetActive(false));
        for (var j = 0; j < _rewards.Count && j < l_rewardView.Count; j++)
        {
            var view = l_rewardView[j];
            if (_portions.ElementAtOrDefault(j) <= NarrowSlice)
                continue;
            view.parent.SetActive(true);
            view.parent.LocalScale = new(_scale);
            view.spr.SpriteName = IconOf(_rewards[j]);
            view.lbl.Node.SetActive(false);
        }
        setWheelTransforms([.. _portions]);
        (m_b_readyStart, m_b_readyEnd) = (true, false);
    }

    public void setWheelTransforms(float[] _portion)
    {
        var miss = Math.Max(0, 1 - _portion.Sum());
        var start = miss;
        var narrow = 0;
        for (var i = 0; i < l_posBase.Count; i++)
        {
            var share = i < _portion.Length ? _portion[i] : 0;
            l_fillSpr[i].FillAmount = share;
            l_fillSpr[i].Node.LocalEuler = new(0, 0, -start * 360);
            var centre = (start + share / 2) * 360;
            l_posBase[i].LocalEuler = new(0, 0, -centre);
            narrow = share <= portionForPosLocalY_alt ? narrow + 1 : 0;
            l_pos[i].LocalPosition = new(0, narrow % 2 == 1 ? posLocaY_alt : posLocalY, 0);
            if (i < l_rewardView.Count && l_rewardView[i].parent.Parent != l_pos[i])
                l_pos[i].AddChild(l_rewardView[i].parent);
            if (i < l_rewardView.Count)
            {
                l_rewardView[i].parent.LocalPosition = default;
                // The icons stay upright whatever the slice's turn.
                l_rewardView[i].parent.LocalEuler = new(0, 0, centre - (b_boardAsArm ? 0 : board.m_wheelAngle));
            }
            start += share;
        }
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        (Won, isSpinning) = (null, false);
        m_l_allChances.Clear();
        twn_bg.Color = Color.Clear;
        if (b_boardAsArm)
        {
            l_arms = [board];
            board.f_goalAngle = GoalOf(board, param.i_chosenIndice.FirstOrDefault());
        }
        else
        {
            l_arms.Where(arm => arm != board).ToList().ForEach(static arm => arm.Node.Destroy());
            l_arms = [.. param.i_chosenIndice.Select(chosen =>
            {
                var arm = prefab_arm.Instantiate(parent_arm, active: true);
                arm.f_goalAngle = GoalOf(arm, chosen);
                return arm;
            })];
        }
        m_l_allChances.AddRange(param.l_rewardChances);
        var scale = param.b_canFail ? 1 : Math.Max(0.7f, Math.Clamp((1 - param.f_failChance) * 4, 0, 1));
        initWheelByGift(m_l_allChances, param.l_rewards, scale);
        m_b_readyStart = false;
        go_hint.SetActive(false);
        (f_hintShowTimer, f_autoFinishTimer) = (0, 0);
        trans_scale.SetActive(false);
        lbl_next?.Set("mp_wheel_spin");
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        if (param.b_chosenAtStart)
            DOChosenDust(param.i_chosenIndex);
        else
            m_b_readyStart = true;
    }

    protected override void OnBackKey() => OnClickNext();

    protected override void WhileShown()
    {
        if (TakeEnter())
            OnClickNext();
    }

    protected override void Update()
    {
        base.Update();
        if (!isShowing)
            return;
        if (isSpinning)
            Spin();
        if (go_hint.ActiveSelf && !m_b_readyStart)
        {
            go_hint.SetActive(false);
            f_hintShowTimer = 0;
        }
        else if (!go_hint.ActiveSelf && m_b_readyStart && (f_hintShowTimer += Clock.Delta) >= HintAfter)
            go_hint.SetActive(true);
        if (m_b_readyEnd && (f_autoFinishTimer += Clock.Delta) >= AutoFinishAfter)
        {
            f_autoFinishTimer = 0;
            OnClickNext();
        }
    }

    /// <summary>Grows the chosen slice over the whole wheel, then lets the wheel be spun; the spin may then stop anywhere.</summary>
    public Timeline DOChosenDust(int _i)
    {
        var from = m_l_allChances.ToArray();
        return new Timeline()
            .Wait(0.3f)
            .Then(Tween.Between(0, 1, f_chosenDustDuration, t =>
            {
                var eased = curve_chosenDust.Evaluate(t);
                for (var j = 0; j < m_l_allChances.Count; j++)
                    m_l_allChances[j] = float.Lerp(from[j], j == _i ? 1 : 0, eased);
                setWheelTransforms([.. m_l_allChances]);
                foreach (var (j, view) in l_rewardView.Index())
                    view.spr.Alpha = j == _i ? 1 : 1 - eased;
            }))
            .Call(() => m_b_readyStart = true)
            .EndingWith(Node);
    }

    void Spin()
    {
        var ended = true;
        foreach (var arm in l_arms.Where(static arm => !arm.b_ended))
            ended &= arm._Update();
        if (!ended || l_arms.Any(static arm => !arm.b_ended))
            return;
        isSpinning = false;
        m_b_readyEnd = true;
        var prize = param.i_chosenIndice.FirstOrDefault(chosen => chosen < param.l_rewards.Count, -1);
        if (prize < 0)
        {
            OnClickNext();
            return;
        }
        Won = prize;
        lbl_next?.Set("collect");
        var view = l_rewardView[prize];
        view.lbl.Node.SetActive(true);
        widget_wheel.Alpha = 0.35f;
        trans_scale.SetActive(true);
        trans_scale.AddChild(view.parent);
        view.parent.LocalPosition = default;
        view.parent.LocalEuler = default;
        view.parent.LocalScale = new(1.6f);
        twn_bg.Color = col_bg.ElementAtOrDefault(param.i_chosenIndex) is var colour && colour.A > 0 ? colour.WithAlpha(0.6f) : Color.Clear;
        AudioSet.playSFX("mp_win");
    }

    float GoalOf(BattleDustWheelArm arm, int chosen)
    {
        arm.b_useAsBoard = b_boardAsArm && arm == board;
        var angle = param.b_chosenAtStart ? Chance.Range(0f, 360f) : GoalAngle(param.l_rewardChances, chosen, f_armPortion, () => Chance.Range(0f, 0.25f));
        return arm.b_useAsBoard ? angle + 360 : -angle;
    }

    static string IconOf(GC_Power.Type power) => power switch
    {
        GC_Power.Type.Rewind => "icon_rewind",
        GC_Power.Type.Remove or GC_Power.Type.Remove_Stone => "icon_remove",
        GC_Power.Type.Remove2 => "icon_removeminors",
        GC_Power.Type.Upgrade => "icon_upgrade",
        GC_Power.Type.Shuffle => "icon_shuffle",
        GC_Power.Type.Swap => "icon_swap",
        _ => "icon_buyBuilding_individual",
    };
}
