namespace Vexlor.SDK.BI;

/// <summary>An event that is made through a fluent builder.</summary>
public abstract class VXAEvent<TBuilder> : VXEvent where TBuilder : VXEventBuilder, new()
{
    public static TBuilder Builder()
    {
        var builder = new TBuilder();
        builder.Init();
        return builder;
    }
}
