/*
 * Gives event builders their fluent setters by reflection, so a concrete builder only declares
 * fields. Init makes the event and fills each Func field with a delegate that calls SetValue,
 * which writes the event's field and returns the builder for chaining.
 */
namespace Vexlor.SDK.BI;

/// <summary>
/// A builder whose setters are public <c>Func</c> fields. Each is wired to the event's field of the same name, less a leading "Set".
/// </summary>
public abstract class VXAEventBuilder<TEvent, TBuilder> : VXEventBuilder
    where TEvent : VXEvent, new()
    where TBuilder : VXAEventBuilder<TEvent, TBuilder>
{
    public TEvent Event => (TEvent)_event;

    public override void Init()
    {
        base.Init();
        foreach (var field in GetType().GetFields())
        {
            if (!field.FieldType.Name.StartsWith("Func", StringComparison.Ordinal))
                continue;
            // "SetEventID" targets the field EventID, while "ActivityID" has no prefix and is used
            // as it is.
            var target = field.Name.StartsWith("Set", StringComparison.Ordinal) ? field.Name["Set".Length..] : field.Name;
            field.SetValue(this, SetterOf(target, field.FieldType.GenericTypeArguments[0]));
        }
    }

    public TBuilder SetValue(string fieldName, object? value)
    {
        // A setter whose name matches no public field of the event passes Init and throws only
        // here, when it is first called.
        var field = typeof(TEvent).GetField(fieldName) ?? throw new MissingFieldException(typeof(TEvent).Name, fieldName);
        field.SetValue(_event, value);
        return (TBuilder)this;
    }

    /// <summary>A later value for the same key wins.</summary>
    public TBuilder AddCustomParam(string key, object value)
    {
        (_event.Params ??= [])[key] = Util.WithDateAsText(value);
        return (TBuilder)this;
    }

    public TBuilder AddCustomParam<TValue>(Dictionary<string, TValue>? parameters) where TValue : notnull
    {
        foreach (var (key, value) in parameters ?? [])
            AddCustomParam(key, value);
        return (TBuilder)this;
    }

    protected override VXEvent MakeEvent() => new TEvent();

    private Delegate SetterOf(string target, Type argument)
    {
        // The type must match the Func's argument exactly, or the delegate could not be stored in
        // the field. A nullable such as int? falls to the default and throws as soon as Builder()
        // is called.
        return Type.GetTypeCode(argument) switch
        {
            TypeCode.Int32 => Setter<int>(),
            TypeCode.Int64 => Setter<long>(),
            TypeCode.Single => Setter<float>(),
            TypeCode.String => Setter<string>(),
            TypeCode.Boolean => Setter<bool>(),
            _ => throw new NotSupportedException("不支持的打点字段类型"),
        };

        Func<T, TBuilder> Setter<T>() => value => SetValue(target, value);
    }
}
