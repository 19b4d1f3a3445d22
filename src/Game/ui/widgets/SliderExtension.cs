namespace Rubblefoot.Game.UI;

/// <summary>Hides a slider's fill near its minimum, so that an empty bar shows no sliver.</summary>
public sealed class SliderExtension : Component
{
    private Slider slider = null!;
    private float littleValue;

    protected override void OnStart()
    {
        slider = Node.Require<Slider>();
        littleValue = slider.Min + (slider.WholeNumbers ? 0.5f : (slider.Max - slider.Min) * 0.01f);
        slider.Changed += Show;
        Show(slider.Value);
    }

    private void Show(float value) => slider.Fill?.Active = value > littleValue;
}
