namespace Asterism.Engine;

public interface ILogSink
{
    void Write(string line, bool isError);
}

public static class Log
{
    public static void Info(string line) => Host.Current.Log.Write(line, isError: false);

    /// <summary>Something that should never happen. Any of these fails a test.</summary>
    public static void Error(string line) => Host.Current.Log.Write(line, isError: true);

    internal static void Failure(Component component, string call, Exception failure) =>
        Error($"{component.GetType().Name} on {component.Owner} failed in {call}: {failure}");
}
