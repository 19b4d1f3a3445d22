namespace Rubblefoot.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}

/// <summary>The engine's log. Any thread may write; the sink sees one line at a time.</summary>
public static class Log
{
    private static readonly Lock gate = new();
    private static readonly PerRun<Action<LogLine>?> sink = new();

    /// <summary>Where this run's lines go. Without a sink they go to the console.</summary>
    public static Action<LogLine>? Sink
    {
        get => sink.Value;
        set => sink.Value = value;
    }

    public static void Info(string? text) => Write(LogLevel.Info, text);

    public static void Warning(string? text) => Write(LogLevel.Warning, text);

    public static void Error(string? text) => Write(LogLevel.Error, text);

    public static void Exception(Exception failure) => Write(LogLevel.Exception, failure.ToString());

    private static void Write(LogLevel level, string? text)
    {
        var line = new LogLine(level, text ?? "");
        lock (gate)
        {
            if (Sink is { } write)
                write(line);
            else
                Console.WriteLine(line);
        }
    }
}
