namespace Rubblefoot.Engine;

/// <summary>Work that ends in a later frame and says so on the main thread.</summary>
public abstract class Operation
{
    public event Action<Operation>? Completed;

    public bool IsDone { get; private set; }

    protected internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>A request that is on its way.</summary>
public sealed class WebOperation(WebCall request) : Operation
{
    public WebCall Request { get; } = request;
}
