namespace Rubblefoot.Game.UI;

/// <summary>Spins the wheel to a sector that is already chosen, while the pointer flicks over the pegs. Angles are degrees.</summary>
public sealed class UIRouletteScript : Component
{
    public const int Sectors = 8;
    public const float SectorAngle = 360f / Sectors;

    /// <summary>The wheel stops this far clear of a sector's edges, so that there is no doubt about the prize.</summary>
    private const float EdgeClearance = 10;

    private const float WheelRest = 22.25f;
    private const float FullTurns = 3 * 360;
    private const float PointerHeld = 316, PointerFlicked = 317;

    /// <summary>The part of a spin in which the pegs pass too fast to flick the pointer one by one.</summary>
    private const float HeldFraction = 0.6f;

    /// <summary>Below this <see cref="m_pointerFreezeTimeValue"/> a peg pushes the pointer aside instead of striking it.</summary>
    private const float Crawling = 0.1f;

    public RectNode Roulette = null!;
    public RectNode Pointer = null!;
    public UIRoulettePointerScript PointerCollider = null!;

    private Tween? m_tween, m_tween1, m_tween2;
    private bool m_freezePointer = true;
    private bool m_isTrigger;
    private string m_otherGoName = "";
    private bool m_allowDownAndJump = true;

    /// <summary>How much of the spin is left, from 1 to 0.</summary>
    private float m_pointerFreezeTimeValue;

    /// <summary>Of a spin, in seconds.</summary>
    public float duration { get; set; } = 3;

    public Action? OnRorateComplete { get; set; }

    /// <summary>From 0, at rest, up to 360; the pegs push it backwards from 360.</summary>
    private float PointerAngle
    {
        get => (Pointer.LocalRotation % 360 + 360) % 360;
        set => Pointer.LocalRotation = value;
    }

    /// <param name="targetIndex">The sector, from 1.</param>
    public void StartRorate(int targetIndex)
    {
        if (targetIndex is < 1 or > Sectors)
            return;
        float stop = Rng.Range((targetIndex - 1) * SectorAngle + EdgeClearance, targetIndex * SectorAngle - EdgeClearance);
        m_tween?.Kill();
        m_tween1?.Kill();
        m_tween2?.Kill();
        (Roulette.LocalRotation, PointerAngle, m_pointerFreezeTimeValue, m_freezePointer) = (WheelRest, PointerHeld, 1, true);
        m_tween = Tween.Value(WheelRest, FullTurns + stop, duration, angle => Roulette.LocalRotation = angle)
            .Eased(Ease.OutSine).For(this).WhenDone(() => OnRorateComplete?.Invoke());
        m_tween1 = Tween.Value(1, 0, duration, left => m_pointerFreezeTimeValue = left).Eased(Ease.OutSine).For(this);
        m_tween2 = new TweenSequence().ThenWait(HeldFraction * duration).For(this).WhenDone(() => m_freezePointer = false);
    }

    public void Reset() => (Roulette.LocalRotation, PointerAngle) = (WheelRest, 0);

    protected override void OnWake()
    {
        PointerCollider.PegEntered += OnPegEntered;
        PointerCollider.PegLeft += OnPegLeft;
        Reset();
    }

    protected override void OnFrame()
    {
        if (m_freezePointer)
            return;
        if (m_tween is { IsPlaying: false })
            HangDown(fast: true);
        else if (!m_allowDownAndJump)
            PointerAngle -= PointerAngle >= PointerFlicked ? 1 : 0;
        else if (!m_isTrigger)
            HangDown(fast: false);
        else
            PointerAngle = m_pointerFreezeTimeValue is >= 0 and <= Crawling ? PointerAngle - 5 : PointerFlicked;
    }

    private void OnPegEntered(ContactArea peg)
    {
        m_isTrigger = true;
        // Having fallen back onto the same peg, the pointer rides on it rather than rattling.
        if (peg.Node.Parent!.Name == m_otherGoName)
            m_allowDownAndJump = false;
        m_otherGoName = peg.Node.Parent.Name;
    }

    private void OnPegLeft(ContactArea peg)
    {
        m_isTrigger = false;
        if (peg.Node.Parent!.Name == m_otherGoName)
            m_allowDownAndJump = true;
    }

    private void HangDown(bool fast)
    {
        float swing = (360 - PointerAngle) % 360;
        PointerAngle = swing < 0.5f ? 0 : 360 - swing * (fast ? 0.1f : 0.6f);
    }
}
