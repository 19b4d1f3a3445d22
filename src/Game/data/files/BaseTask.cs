/*
 * Wraps the steps a subclass supplies in OnExecude, turning each into a one-frame wait and keeping
 * the completion flag.
 */
namespace Extend.Asset.Runtime;

/// <summary>Work that its caller advances by one step a frame.</summary>
public abstract class BaseTask(float totalProgress)
{
    public bool isDone { get; private set; }
    public bool isError { get; protected set; }
    public string? error { get; protected set; }
    public float progress { get; protected set; }
    public float totalProgress { get; } = totalProgress;
    public float normalProgress => progress / totalProgress;

    public virtual IEnumerator<Wait> Execude()
    {
        isDone = false;
        using var steps = OnExecude();
        while (steps.MoveNext())
            yield return Wait.Frame;
        // Reached only when the steps run out; a step that throws leaves isDone false.
        isDone = true;
    }

    protected abstract IEnumerator<Wait> OnExecude();
}
