namespace Kreo;

/// <summary>The run's log, and the net under game code: what it throws is written here and the frame goes on.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Host.WriteLog(LogLevel.Error, message);

    /// <summary>Reports an exception, with the thing whose code threw it.</summary>
    internal static void Failure(object? source, Exception exception) => Error($"{source} failed: {exception}");

    /// <summary>Calls each listener in turn; one that throws does not keep the others from hearing.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Failure(listener.Target ?? listener.Method, exception);
            }
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Failure(listener.Target ?? listener.Method, exception);
            }
        }
    }
}
