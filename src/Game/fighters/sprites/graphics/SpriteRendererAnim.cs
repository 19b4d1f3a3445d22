namespace Rubblefoot.Game.Fighters;

/// <summary>Shows a loop of pictures on its node's <see cref="SpriteRenderer"/>, skipping none however long a frame takes.</summary>
public sealed class SpriteRendererAnim : Component
{
    public List<Sprite> sprites = [];
    public int fps = 2;

    private SpriteRenderer? sr;
    private float t;
    private int index;

    protected override void OnStart()
    {
        sr = Node.Get<SpriteRenderer>();
        Show(0);
    }

    protected override void OnFrame()
    {
        t += Time.Delta;
        float period = 1f / fps;
        if (t <= period)
            return;
        t -= period;
        Show(index + 1);
    }

    private void Show(int frame)
    {
        if (sprites.Count == 0)
            return;
        index = frame % sprites.Count;
        sr?.Sprite = sprites[index];
    }
}
