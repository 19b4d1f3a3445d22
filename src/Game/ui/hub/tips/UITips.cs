namespace Rubblefoot.Game.UI;

/// <summary>Copies of the child "Item" that stand for a moment, then rise by this rectangle's height while they fade.</summary>
public sealed class UITips : Component, INotice
{
    private const float RiseSeconds = 2;

    /// <summary>
    /// From a tip's usual place, to try in turn when that one would hide a text or a button. The last is the room that the gear popup
    /// leaves above its list's buttons, since the foot of the screen below it is the power notice's.
    /// </summary>
    private static readonly float[] Shifts = [-300, -600, -900, 300, -834];

    /// <summary>Oldest first.</summary>
    private readonly LinkedList<Tip> tips = [];

    private readonly Queue<Tip> unused = [];
    private float height;
    private float speed;
    private RectNode itemTemplate = null!;

    /// <summary>Seconds.</summary>
    public float StayTime { get; set; } = 1;

    public void AddTips(string text)
    {
        NoticeBoard.Show(this);
        tips.Last?.Value.MakeWay();
        var tip = GetTip();
        tip.SetText(text);
        tip.Place(height);
        tips.AddLast(tip);
        speed = height / RiseSeconds;
    }

    public void CleanTips()
    {
        while (tips.First is { } oldest)
            PutTip(oldest.Value);
    }

    public void GiveWay() => CleanTips();

    protected override void OnWake() => (itemTemplate, height) = ((RectNode)Node.Find("Item")!, RectNode.Height);

    protected override void OnFrame()
    {
        for (var link = tips.Last; link is not null;)
        {
            (var tip, link) = (link.Value, link.Previous);
            if (tip.Advance(Time.Delta, speed, height))
                PutTip(tip);
        }
    }

    private Tip GetTip()
    {
        var tip = unused.TryDequeue(out var pooled) ? pooled : new Tip(itemTemplate.Clone(Node), StayTime);
        tip.Reset(active: true);
        return tip;
    }

    private void PutTip(Tip tip)
    {
        tip.Reset(active: false);
        tips.Remove(tip);
        unused.Enqueue(tip);
        if (tips.Count == 0)
            NoticeBoard.Gone(this);
    }

    private sealed class Tip(RectNode go, float __STAY_TIME__)
    {
        private readonly Label text = go.Find("text")!.Require<Label>();
        private readonly WidgetGroup m_canvasGroup = go.Require<WidgetGroup>();
        private bool replace;
        private float lifeTime;
        private NoticeSpot? spot;

        /// <summary>Where it stands before it rises.</summary>
        private float baseY;

        /// <summary>Where no clear way up is to be found, it fades where it stands.</summary>
        private bool rises;

        public void SetText(string value) => text.Text = value;

        public void Reset(bool active)
        {
            (replace, lifeTime, go.Active, m_canvasGroup.Alpha, baseY) = (false, 0, active, 1, 0);
            SetPositionY(0);
            go.MakeLastSibling();
        }

        /// <summary>Finds it a place from which it rises over no title or button.</summary>
        public void Place(float travel)
        {
            spot ??= new NoticeSpot(go, Shifts);
            spot.Travel = travel;
            rises = spot.Place();
            if (!rises)
            {
                spot.Travel = 0;
                spot.Place();
            }
            baseY = spot.Y;
        }

        /// <summary>Skips what is left of the stay; one that fades where it stands goes at once, as the next may take its place.</summary>
        public void MakeWay()
        {
            if (lifeTime < __STAY_TIME__)
                (replace, lifeTime) = (true, rises ? 0 : RiseSeconds);
        }

        /// <summary>True once the tip has faded away.</summary>
        public bool Advance(float deltaTime, float speed, float height)
        {
            lifeTime += deltaTime;
            float risen = MathF.Max(0, replace ? lifeTime : lifeTime - __STAY_TIME__) * speed;
            // A screen that opens under a tip that still stands may want its place. On its way out it keeps its way, unless a
            // screen has opened or closed beneath so that it would hide a title or a button: then it gives way at once.
            if (!replace && lifeTime < __STAY_TIME__ && spot is not null)
            {
                spot.Update(deltaTime);
                baseY = spot.Y;
            }
            else if (spot is not null && spot.LaterHides(deltaTime, rises ? MathF.Max(0, height - risen) : 0))
                return true;
            SetPositionY(rises ? risen : 0);
            m_canvasGroup.Alpha = Math.Clamp(1 - risen / height, 0, 1);
            return risen >= height;
        }

        private void SetPositionY(float y) => go.AnchoredPosition = new Vector2(0, baseY + y);
    }
}
